using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Desktop.Drawing;

/// <summary>Draws what a stage shows: cameras into their textures, the main camera with its effects, the interface.</summary>
sealed unsafe class Renderer : IDisposable
{
    /// <summary>
    /// Samples per pixel of the pictures that cameras draw into textures: four, to smooth the edges of the flat-shaded
    /// meshes. The main camera draws at one, and its edges are smoothed by <see cref="EdgeSmoothing"/>.
    /// </summary>
    public const int Samples = 4;

    /// <summary>What shows where no camera draws, as in a menu without a scene behind it.</summary>
    static readonly Color Backdrop = Color.Hex(0x1B2433);

    readonly GpuResources gpu = new();
    readonly ShadowMaps shadows = new();
    readonly MeshPass meshes = new();
    readonly SkyPass sky = new();
    readonly QuadPass quads = new();
    readonly UiPass ui = new();
    readonly ImageCopier copier;
    readonly DrawList list = new();
    readonly UiPainter painter = new();
    readonly List<ScreenEffect> effects = [];

    /// <summary>The main camera's picture, before its edges are smoothed onto the screen.</summary>
    RenderTexture? scenePicture;

    /// <summary>The world's picture before its screen effects.</summary>
    RenderTexture? picture;

    /// <summary>The two pictures that the screen effects pass between them.</summary>
    RenderTexture? ping;

    RenderTexture? pong;

    /// <summary>Main pictures drawn, whose count decides when the far shadow map is renewed.</summary>
    long pictures;

    /// <summary>The main camera whose picture <see cref="Begin"/> started, for <see cref="Draw"/> to finish.</summary>
    Camera? begun;

    /// <summary>The interface that <see cref="Begin"/> painted, and the stage it belongs to, for <see cref="Draw"/> to draw.</summary>
    (Stage Stage, UiQuads Quads)? painted;

    /// <summary>Whether the begun picture is the first of a scene that followed another; see <see cref="FollowSceneChanges"/>.</summary>
    bool begunCollects;

    /// <summary>The camera for which the shadow maps were drawn last.</summary>
    Camera? lastShadowedCamera;

    /// <summary>The stage whose scene changes this renderer follows; see <see cref="ReleaseLastScene"/>.</summary>
    Stage? followed;

    /// <summary>The stage's scene load that the last picture showed, or −1 before the first picture.</summary>
    int drawnLoad = -1;

    /// <summary>
    /// Whether the next camera's gathering is the first of a scene's first picture, which lays out and merges its
    /// scenery: what that leaves behind is freed before the merged meshes are copied to the card.
    /// </summary>
    bool collectAfterGathering;

    public Renderer() => copier = new ImageCopier(gpu);

    /// <summary>Times each pass when set, at the cost of a wait for the card after each; see <see cref="PassTimer"/>.</summary>
    public PassTimer? Timer { get; set; }

    /// <summary>What the game's meshes and textures hold on the graphics card.</summary>
    public int LiveGpuObjects => gpu.LiveObjects;

    /// <summary>The programs that light meshes, one for each set of features that the scene has drawn with.</summary>
    public int LivePrograms => meshes.LivePrograms;

    /// <summary>
    /// Starts the next picture of the stage while the driver may still be filling the last one: the interface is
    /// painted and what the main camera sees is gathered, neither of which takes a call to the driver, for
    /// <see cref="Draw"/> to draw. A picture of other cameras too is gathered by <see cref="Draw"/>, and a timed one is
    /// wholly begun there. Whatever is handed to the driver before the last
    /// picture is shown delays that picture, as software GL then shows it only once it has filled that work too.
    /// </summary>
    public void Begin(Stage stage)
    {
        begun = null;
        painted = null;
        if (Timer is not null)
            return;
        painted = (stage, painter.Paint(stage));
        var world = VisibleWorld.Of(stage);
        if (world.MainCamera is not { } main || DrawsIntoTextures(world))
            return;
        stage.MakeCurrent();
        begunCollects = FollowSceneChanges(stage);
        collectAfterGathering = begunCollects;
        Gather(main, world);
        begun = main;
    }

    /// <summary>Draws a whole picture of the stage, as it stands after its last frame, or the rest of a begun one.</summary>
    public void Draw(Stage stage, Surface screen)
    {
        stage.MakeCurrent();
        Timer?.BeginPicture();
        var world = VisibleWorld.Of(stage);
        var begunCamera = begun is { } camera && camera == world.MainCamera ? camera : null;
        begun = null;
        bool collects = begunCamera is null ? FollowSceneChanges(stage) : begunCollects;
        if (begunCamera is null)
            collectAfterGathering = collects;
        foreach (var other in world.Cameras)
        {
            if (other.Target is { } texture)
                DrawCamera(other, gpu.TargetOf(texture, Samples));
        }
        if (world.MainCamera is { } main)
        {
            var scene = ScenePictureFor(screen);
            var surface = gpu.TargetOf(scene).Surface;
            if (main != begunCamera)
                Gather(main, world);
            DrawGathered(main, surface, withFarShadows: ++pictures % 2 == 0);
            copier.SmoothEdgesOnto(scene, screen);
            Timer?.EndPass("edges");
        }
        else
            Clear(screen, Backdrop);
        var interfaceQuads =
            painted is ({ } paintedStage, var quads) && paintedStage == stage ? quads : painter.Paint(stage);
        painted = null;
        ui.Draw(interfaceQuads, screen, gpu);
        Timer?.EndPass("interface");
        // Laying out and merging the scenery left as much again, and its merged meshes now live on the card.
        if (collects)
            CollectAndGiveBack();
    }

    /// <summary>Whether any camera of the world draws into a texture, which the main camera's picture may show.</summary>
    static bool DrawsIntoTextures(VisibleWorld world)
    {
        foreach (var camera in world.Cameras)
        {
            if (camera.Target is not null)
                return true;
        }
        return false;
    }

    /// <summary>Fills the textures that the game grabbed in its last frame with what their cameras see now.</summary>
    public void FillGrabs(Stage stage)
    {
        var world = VisibleWorld.Of(stage);
        foreach (var (camera, image) in world.Grabs)
        {
            using var target = new RenderTarget(image.Width, image.Height, Samples);
            DrawCamera(camera, target.Surface, world);
            target.ReadInto(image.Pixels);
            image.MarkChanged();
        }
        world.Grabs.Clear();
    }

    /// <summary>Frees the card's copies of meshes and textures that the game has dropped.</summary>
    public void FreeDropped() => gpu.FreeDropped();

    /// <summary>
    /// Releases the old scene when the stage ends it, and what building the new one left at its first picture.
    /// </summary>
    /// <returns>
    /// Whether this is the first picture of a scene that followed another, which collects what building it left. The
    /// first scene that a renderer draws has no old scene's memory to give back, and the player waits for its picture.
    /// </returns>
    bool FollowSceneChanges(Stage stage)
    {
        if (stage != followed)
        {
            if (followed is not null)
                followed.SceneUnloaded -= ReleaseLastScene;
            followed = stage;
            stage.SceneUnloaded += ReleaseLastScene;
        }
        if (stage.Scenes.LoadCount == drawnLoad)
            return false;
        bool followsAnother = drawnLoad >= 0;
        drawnLoad = stage.Scenes.LoadCount;
        if (followsAnother)
        {
            // The old scene's last holders let go of it only as the new one was built, so its copies on the card go
            // now, before the new scene's go up, rather than at the window's next sweep.
            CollectAndGiveBack();
            gpu.FreeDropped();
        }
        return followsAnother;
    }

    /// <summary>
    /// Between the old scene's end and the new one's building, frees the card's copies of what the old scene held and
    /// the memory that the collector kept for it, so that the new scene is built where the old one was. The collector
    /// cannot see the card's memory, so it would take its time to drop the old scene's meshes, and for a while both
    /// scenes would be resident; a scene change is the moment when a pause of a few milliseconds is never seen.
    /// </summary>
    void ReleaseLastScene()
    {
        // What the last picture drew still points into the old scene.
        list.Clear();
        effects.Clear();
        lastShadowedCamera = null;
        meshes.DropPrograms();
        CollectAndGiveBack();
        GC.WaitForPendingFinalizers();
        gpu.FreeDropped();
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>
    /// A full collection that also returns the collector's free memory to the system at once, as a scene's building
    /// leaves tens of megabytes of large arrays behind that a plain collection would keep committed for later.
    /// </summary>
    static void CollectAndGiveBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public void Dispose()
    {
        if (followed is not null)
            followed.SceneUnloaded -= ReleaseLastScene;
        gpu.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        sky.Dispose();
        quads.Dispose();
        ui.Dispose();
        copier.Dispose();
    }

    void DrawCamera(Camera camera, RenderTarget target)
    {
        DrawCamera(camera, target.Surface, VisibleWorld.Of(camera.Stage));
        target.Resolve();
    }

    void DrawCamera(Camera camera, Surface surface, VisibleWorld world)
    {
        Gather(camera, world);
        DrawGathered(camera, surface, withFarShadows: true);
    }

    /// <summary>Gathers what a camera sees and the screen effects that it draws with, for <see cref="DrawGathered"/>.</summary>
    void Gather(Camera camera, VisibleWorld world)
    {
        list.Gather(camera);
        Timer?.EndPass("gather");
        if (collectAfterGathering)
        {
            collectAfterGathering = false;
            CollectAndGiveBack();
        }
        effects.Clear();
        foreach (var effect in world.Effects)
        {
            if (effect.Object == camera.Object)
                effects.Add(effect);
        }
    }

    /// <param name="withFarShadows">Whether the far shadow map must be renewed; see <see cref="ShadowMaps.Render"/>.</param>
    void DrawGathered(Camera camera, Surface surface, bool withFarShadows)
    {
        var target = effects.Count == 0 ? null : EffectsTarget(surface);
        var sceneSurface = target?.Surface ?? surface;
        sky.Paint(list, sceneSurface);
        Timer?.EndPass("sky");
        if (list.ShadowDistance > 0)
            shadows.Render(list, gpu, withFarShadows || lastShadowedCamera != camera);
        Timer?.EndPass("shadows");
        lastShadowedCamera = camera;
        DrawScene(camera, sceneSurface);
        if (target is null)
            return;
        target.Resolve();
        Texture source = picture!;
        foreach (var effect in effects)
        {
            var destination = source == ping ? pong! : ping!;
            try
            {
                effect.Render(copier, source, destination);
                source = destination;
            }
            catch (Exception error) when (camera.Stage.Survives(error, effect)) { }
        }
        copier.CopyTo(source, surface);
    }

    void DrawScene(Camera camera, Surface surface)
    {
        // The sky covers every pixel that no mesh does, so only the depth needs clearing.
        surface.Bind();
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBufferBit);
        meshes.DrawOpaque(list, surface, gpu, shadows);
        Timer?.EndPass("opaque");
        quads.CopyDepth(list, surface);
        Timer?.EndPass("quads");
        sky.LayBehind(surface);
        Timer?.EndPass("sky");
        meshes.DrawBlended(list, surface, gpu, shadows);
        Timer?.EndPass("blended");
        quads.Draw(list, surface, gpu, camera.Near, camera.Far);
        Timer?.EndPass("quads");
    }

    /// <summary>
    /// The main camera draws into a picture of the screen's size at one sample a pixel, whose edges are then smoothed
    /// onto the screen: in software GL, four samples a pixel would double the cost of the world. The interface goes on
    /// top of that, as its drawings are smooth already.
    /// </summary>
    RenderTexture ScenePictureFor(Surface screen)
    {
        if (scenePicture is { } existing && existing.Width == screen.Width && existing.Height == screen.Height)
            return existing;
        return scenePicture = new RenderTexture(screen.Width, screen.Height);
    }

    /// <summary>
    /// Where the world is drawn for screen effects: smooth, into one texture of the surface's size, which the effects
    /// pass between two more.
    /// </summary>
    RenderTarget EffectsTarget(Surface surface)
    {
        if (picture is null || picture.Width != surface.Width || picture.Height != surface.Height)
        {
            picture = new RenderTexture(surface.Width, surface.Height);
            ping = new RenderTexture(surface.Width, surface.Height);
            pong = new RenderTexture(surface.Width, surface.Height);
        }
        return gpu.TargetOf(picture, Samples);
    }

    static void Clear(Surface surface, Color color)
    {
        surface.Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }
}
