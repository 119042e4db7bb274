using System.Runtime.InteropServices;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Lays a flat-shaded mesh out with corners shared between its faces. A mesh's builder gives each face corners of its
/// own, as they carry the face's normal and colour, so a corner where four faces meet is shaded four times. Here each
/// triangle's normal, sheen and colour go on its last corner alone, which the shaders read flat (GL's provoking corner),
/// and the other two corners are any corner at that place, whatever face it came from. Software GL shades every corner
/// and sets up every output that blends across a triangle on the thread that draws, so both fall by about half.
/// </summary>
sealed class SharedCorners
{
    readonly Dictionary<Place, int> firstAt = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>For each laid corner: the next one at the same place, or −1.</summary>
    readonly List<int> nextAt = [];

    /// <summary>For each laid corner: whether a triangle has made it its last, so that its face's looks are its own.</summary>
    readonly List<bool> claimed = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>
    /// Whether every triangle's three corners look alike but for their place and texture coordinates, so that the
    /// triangle can be drawn with its looks taken from one corner.
    /// </summary>
    public static bool Faceted(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var looks = LooksOf(vertices[indices[i]]);
            if (LooksOf(vertices[indices[i + 1]]) != looks || LooksOf(vertices[indices[i + 2]]) != looks)
                return false;
        }
        return true;
    }

    /// <summary>Lays out a <see cref="Faceted"/> mesh into <see cref="Vertices"/> and <see cref="Indices"/>.</summary>
    public void Lay(ReadOnlySpan<Vertex> from, ReadOnlySpan<int> triangles)
    {
        Clear();
        Span<int> corners = stackalloc int[3];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var looks = LooksOf(from[triangles[i]]);
            int last = LastCorner(from, triangles.Slice(i, 3), looks, out int laid);
            for (int turn = 1; turn <= 3; turn++)
            {
                // Turning a triangle's corners keeps its winding, so its front stays its front.
                int corner = (last + turn) % 3;
                indices.Add(turn == 3 ? laid : AnyAt(from[triangles[i + corner]]));
            }
        }
        Clear(keepLaid: true);
    }

    /// <summary>Which of a triangle's corners takes its looks, and the laid corner that holds them there.</summary>
    int LastCorner(ReadOnlySpan<Vertex> from, ReadOnlySpan<int> triangle, ulong looks, out int laid)
    {
        (int corner, Choice choice, laid) = (0, Choice.Another, -1);
        for (int i = 0; i < 3 && choice != Choice.Holding; i++)
        {
            var option = ChoiceAt(from[triangle[i]], looks, out int at);
            if (option < choice)
                (corner, choice, laid) = (i, option, at);
        }
        if (choice == Choice.Free)
        {
            vertices[laid] = from[triangle[corner]];
            claimed[laid] = true;
        }
        else if (choice != Choice.Holding)
            laid = Add(from[triangle[corner]], claim: true);
        return corner;
    }

    /// <summary>The best that a place offers a triangle to hold its looks, best first.</summary>
    enum Choice
    {
        /// <summary>A corner there holds these looks already, as another triangle of the face left it.</summary>
        Holding,

        /// <summary>A corner there holds no face's looks yet.</summary>
        Free,

        /// <summary>No corner is there yet, and one is laid there in any case; it goes after the free ones, so that a later face finds the place free.</summary>
        Empty,

        /// <summary>Every corner there holds another face's looks, so a further one is laid at the same place.</summary>
        Another,
    }

    Choice ChoiceAt(in Vertex vertex, ulong looks, out int laid)
    {
        var choice = Choice.Empty;
        laid = -1;
        for (int at = FirstAt(vertex); at >= 0; at = nextAt[at])
        {
            if (!claimed[at])
                (choice, laid) = (Choice.Free, at);
            else if (LooksOf(vertices[at]) == looks)
            {
                laid = at;
                return Choice.Holding;
            }
            else if (choice == Choice.Empty)
                choice = Choice.Another;
        }
        return choice;
    }

    int FirstAt(in Vertex vertex) => firstAt.TryGetValue(Place.Of(vertex), out int first) ? first : -1;

    /// <summary>A laid corner at the vertex's place, laid now if there is none.</summary>
    int AnyAt(in Vertex vertex)
    {
        int first = FirstAt(vertex);
        return first >= 0 ? first : Add(vertex, claim: false);
    }

    int Add(in Vertex vertex, bool claim)
    {
        int index = vertices.Count;
        vertices.Add(vertex);
        claimed.Add(claim);
        ref int first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstAt, Place.Of(vertex), out bool had);
        nextAt.Add(had ? first : -1);
        first = index;
        return index;
    }

    /// <summary>
    /// Lets go of what was laid once it is on the card; the room that a large mesh took is given back down to what
    /// most meshes need, as the largest merged scenery would otherwise hold megabytes for the rest of the game.
    /// </summary>
    public void Sent()
    {
        const int KeptRoom = 16_384;
        bool large = vertices.Capacity > KeptRoom || indices.Capacity > 3 * KeptRoom;
        vertices.Clear();
        indices.Clear();
        if (!large)
            return;
        // Back to the room that most meshes need, not to none, so that the next mesh laid, perhaps in the middle of a
        // drive, need not grow it again.
        vertices.Capacity = KeptRoom;
        indices.Capacity = 3 * KeptRoom;
        firstAt.TrimExcess(KeptRoom);
        nextAt.Capacity = KeptRoom;
        claimed.Capacity = KeptRoom;
    }

    void Clear(bool keepLaid = false)
    {
        firstAt.Clear();
        nextAt.Clear();
        claimed.Clear();
        if (keepLaid)
            return;
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>The normal, sheen and colour of a corner, as one number.</summary>
    static ulong LooksOf(in Vertex vertex)
    {
        var raw = MemoryMarshal.Cast<Vertex, uint>(new ReadOnlySpan<Vertex>(in vertex));
        return (ulong)raw[3] << 32 | vertex.PackedColor;
    }

    /// <summary>What corners that share must have in common: their place, and their texture coordinates.</summary>
    readonly record struct Place(Vector3 Position, Vector2 Uv)
    {
        public static Place Of(in Vertex vertex) => new(vertex.Position, vertex.Uv);
    }
}
