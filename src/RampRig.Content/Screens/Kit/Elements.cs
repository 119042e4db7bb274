using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Content.Screens;

/// <summary>
/// The things that a screen only shows. Each method adds one child at the middle of its parent and returns it, for
/// <see cref="Placing"/> to move. Surfaces stop the pointer; icons and texts let it through.
/// </summary>
public static class Elements
{
    extension(Widget parent)
    {
        /// <summary>An unseen rectangle that covers the parent, for grouping.</summary>
        public UiRect Area(string name) => UiRect.Create(name, parent.Object).Stretch();

        public UiRect Area(string name, float width, float height) =>
            UiRect.Create(name, parent.Object).Sized(width, height);

        /// <summary>A surface that covers the parent; without a picture, plain white.</summary>
        public Image Surface(string name, Picture? picture = null) =>
            parent.Area(name).Object.Add(new Image { Picture = picture });

        public Image Surface(string name, Picture? picture, float width, float height) =>
            parent.Area(name, width, height).Object.Add(new Image { Picture = picture });

        /// <summary>A picture that keeps its shape inside a square.</summary>
        public Image Icon(Picture? picture, float size) =>
            parent
                .Area("Icon", size, size)
                .Object.Add(
                    new Image
                    {
                        Picture = picture,
                        KeepsAspect = true,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A picture stretched over the parent, which the pointer passes through.</summary>
        public Image Decoration(string name, Picture? picture) =>
            parent.Area(name).Object.Add(new Image { Picture = picture, BlocksPointer = false });

        /// <summary>A line of text, as wide as its first words. See <c>Fit</c> for one that must stay in a box.</summary>
        public Text Label(string text, TextStyle? style = null)
        {
            style ??= Styles.Label;
            var area = parent.Area("Text", style.Font.Width(text) * style.Size, style.Size * Font.LineHeight);
            return area.Object.Add(new Text(style, text));
        }

        /// <summary>Sentences that wrap in a box in even lines, and shrink if they must.</summary>
        public Text Paragraph(string text, float width, float height, TextStyle? style = null) =>
            parent
                .Area("Text", width, height)
                .Object.Add(
                    new Text(style ?? Styles.Body, text)
                    {
                        Wraps = true,
                        Balanced = true,
                        BestFit = true,
                        MinFontSize = Styles.Smallest,
                    }
                );

        public Image Panel(string name, float width, float height, Hue? hue = null) =>
            parent.Surface(name, Skins.Panel(hue ?? Hue.Navy), width, height);

        public Image Card(string name, float width, float height, Hue? hue = null) =>
            parent.Surface(name, Skins.Card(hue ?? Hue.Slate), width, height);

        public Image Well(string name, float width, float height) => parent.Surface(name, Skins.Well, width, height);

        /// <summary>A dark, half clear ground that keeps text legible over the world.</summary>
        public Image Plate(string name, float width, float height) =>
            parent
                .Surface(name, height <= 64 ? Skins.Pill : Skins.Rounded, width, height)
                .Tinted(Palette.Ink)
                .Faded(0.62f);

        /// <summary>Darkens all that lies behind, and keeps the pointer and the shortcut keys from it.</summary>
        public Image Shade(string name = "Shade") => parent.Surface(name).Tinted(Palette.Shade);

        /// <summary>An opaque ground for a whole page, lighter towards the top.</summary>
        public Image Backdrop(string name, Hue? hue = null)
        {
            hue ??= Hue.Navy;
            var ground = parent.Surface(name).Tinted(hue.Dark);
            ground.Decoration("Light", Skins.Fade).Tinted(hue.Light);
            return ground;
        }

        /// <summary>An opaque cover for the whole screen with a turning ring and a word, while a scene loads.</summary>
        public Image Cover(string name, string caption, Hue? hue = null)
        {
            var cover = parent.Backdrop(name, hue);
            cover.Icon(Symbols.Spinner, 96).Named("Spinner").At(0, 40).Spinning(secondsPerTurn: 0.9f);
            cover.Label(caption, Styles.Title).At(0, -50);
            return cover;
        }

        /// <summary>A title on a banner. The text is its child "Text".</summary>
        public Image Ribbon(string title, float width, Hue? hue = null)
        {
            var ribbon = parent.Surface("Ribbon", Skins.Ribbon(hue ?? Hue.Blue), width, 96);
            ribbon.Label(title, Styles.Title).Stretch(58, 8, 58, 24).Fit();
            return ribbon;
        }

        /// <summary>Turning rays, for behind a prize.</summary>
        public Image Sunburst(float size, Color? color = null) =>
            parent
                .Icon(Skins.Sunburst, size)
                .Named("Sunburst")
                .Tinted(color ?? Palette.Gold)
                .Spinning(secondsPerTurn: 24);

        /// <summary>An icon at the end of a plate, with an amount beside it.</summary>
        public Readout Counter(string name, Picture icon, float width = 170)
        {
            var plate = parent.Plate(name, width, 46);
            var amount = plate.Label("0").Stretch(50, 4, 16, 4).Fit();
            return new Readout(plate, plate.Icon(icon, 62).Pin(Anchor.Left, 18), amount);
        }

        /// <summary>A row of a summary: an icon and a caption at the left, a figure at the right.</summary>
        public Readout Stat(string caption, Picture icon, float width)
        {
            var well = parent.Well(caption, width, 54);
            var image = well.Icon(icon, 42).Pin(Anchor.Left, 32, 1);
            well.Label(caption, Styles.Body).Named("Caption").At(Anchor.Left, 64);
            return new Readout(well, image, well.Label("0").At(Anchor.Right, -20));
        }

        /// <summary>A bar that shows a value from 0 to 1.</summary>
        public Slider Bar(string name, float width, float height = 28, Hue? hue = null)
        {
            var track = parent.Well(name, width, height);
            var fill = track.Area("Track").Stretch(3, 3, 3, 4).Surface("Fill", Skins.Fill(hue ?? Hue.Green));
            return track.Object.Add(new Slider { Fill = fill.Rect });
        }

        /// <summary>Lines its children up from left to right, and is as wide as they are.</summary>
        public RowLayout Row(string name, float spacing = 16, float height = 0) =>
            parent
                .Area(name, 0, height)
                .Object.Add(new RowLayout { Spacing = new Vector2(spacing), FitsContent = true });

        /// <summary>Stacks its children from the top, and is as high as they are.</summary>
        public RowLayout Column(string name, float spacing = 12, float width = 0) =>
            parent
                .Area(name, width, 0)
                .Object.Add(
                    new RowLayout
                    {
                        Direction = Direction.Vertical,
                        Spacing = new Vector2(spacing),
                        FitsContent = true,
                    }
                );

        /// <summary>Rows of equal cells, as high as they need.</summary>
        public GridLayout Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = 12) =>
            parent
                .Area(name, columns * (cellWidth + spacing) - spacing, 0)
                .Object.Add(
                    new GridLayout
                    {
                        Columns = columns,
                        CellSize = new Vector2(cellWidth, cellHeight),
                        Spacing = new Vector2(spacing),
                        FitsContent = true,
                    }
                );

        /// <summary>A titled panel over a shade, which pops in whenever it comes into sight.</summary>
        public Dialog Dialog(string name, string title, float width, float height, Hue? hue = null)
        {
            var shade = parent.Shade(name);
            var panel = shade.Panel("Panel", width, height).At(0, -16).PopIn();
            var ribbon = panel.Ribbon(title, MathF.Min(width - 70, 560), hue).Pin(Anchor.Top, 0, -8);
            return new Dialog(shade, panel, ribbon.Object.FindInChildren<Text>()!);
        }
    }
}
