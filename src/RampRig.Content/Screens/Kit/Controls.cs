using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;

namespace RampRig.Content.Screens;

/// <summary>The things that a player works. None makes a sound: the rule that it calls does.</summary>
public static class Controls
{
    public const float ButtonHeight = 76;

    /// <summary>The side of a <c>Pad</c>.</summary>
    public const float PadSize = 104;

    extension(Widget parent)
    {
        /// <summary>A button with a caption, after which it is named. Its children are "Text" and, if it has one, "Icon".</summary>
        public Button Button(
            string caption,
            Hue hue,
            Action? click,
            float width = 220,
            Picture? icon = null,
            float height = ButtonHeight
        )
        {
            var button = parent.BlankButton(caption, Skins.Button(hue), click, width, height);
            float iconSize = icon is null ? 0 : height * 0.56f;
            var style = Styles.Label.Sized(MathF.Round(height * 0.4f));
            float spare = MathF.Max(0, width - 32 - iconSize - style.Font.Width(caption) * style.Size - 8);
            float left = icon is null ? 16 : 16 + spare / 2;
            var label = button.Label(caption, style).Stretch(left + iconSize, 6, 16, 6 + Skins.ButtonLip).Fit();
            if (icon is null)
                return button;
            label.Stretch(left + iconSize + 4, 6, 14, 6 + Skins.ButtonLip).Aligned(Anchor.Left);
            button.Icon(icon, iconSize).Pin(Anchor.Left, left + iconSize / 2 - 2, Skins.ButtonLip / 2);
            return button;
        }

        /// <summary>A square button with a symbol, which is its child "Icon".</summary>
        public Button IconButton(string name, Picture symbol, Hue hue, Action? click, float size = ButtonHeight)
        {
            var button = parent.BlankButton(name, Skins.Button(hue), click, size, size);
            button.Icon(symbol, size * 0.6f).At(0, Skins.ButtonLip / 2);
            return button;
        }

        /// <summary>
        /// A large square button to hold with a thumb, as a pedal: a symbol, the key that works it on its lower edge and
        /// a caption under it. Its rule reads the key itself.
        /// </summary>
        public Button Pad(string name, Picture symbol, Hue hue, string caption, Key key, float size = PadSize)
        {
            var button = parent.IconButton(name, symbol, hue, null, size).KeyHint(key);
            button
                .Label(caption, Styles.Caption)
                .Named(RampRig.Game.Truck.HeldButton.CaptionName)
                .Pin(Anchor.Bottom, 0, -24);
            return button;
        }

        /// <summary>A button with any face, such as a card, and nothing on it yet.</summary>
        public Button BlankButton(string name, Picture? face, Action? click, float width, float height)
        {
            var button = parent.Surface(name, face, width, height).Object.Add(new Button());
            button.Clicked += click;
            return button;
        }

        /// <summary>An unseen button that covers the parent.</summary>
        public Button TapArea(string name, Action? click)
        {
            var button = parent.Area(name).Object.Add(new Button { ShowsFeedback = false });
            button.Clicked += click;
            return button;
        }

        public Toggle Switch(string name, bool isOn = false)
        {
            var area = parent.Area(name, 112, 50);
            return area.Object.Add(
                new Toggle
                {
                    OnLook = SwitchLook(area, "ON", Hue.Green, side: 1).Object,
                    OffLook = SwitchLook(area, "OFF", Hue.Navy, side: -1).Object,
                    IsOn = isOn,
                }
            );
        }

        /// <summary>A row of a settings list, for a column to place. Returns the switch at its right end.</summary>
        public Toggle SwitchRow(string name, string caption, Picture icon, float width, bool isOn = false)
        {
            var row = parent.Well($"{name} row", width, 66);
            row.Icon(icon, 42).Pin(Anchor.Left, 36, 1);
            row.Label(caption, Styles.Body).Stretch(70, 8, 130, 8).Aligned(Anchor.Left).Fit();
            return row.Switch(name, isOn).Pin(Anchor.Right, -66, 1);
        }

        /// <summary>A bar with a handle to drag.</summary>
        public Slider Slider(string name, float width, Hue? hue = null)
        {
            var slider = parent.Bar(name, width, 26, hue);
            slider.Handle = slider.Surface("Handle", Skins.Knob(Hue.White), 46, 46).Pin(Anchor.Left).Rect;
            return slider;
        }

        /// <summary>
        /// A clipped view that covers the parent. Its content, the child "Content", is a row or column that grows with
        /// what is put in it.
        /// </summary>
        public ScrollView Scroll(string name, Direction direction, float spacing = 12, float padding = 12)
        {
            var view = parent.Area(name).With(new Group { Clips = true });
            bool vertical = direction == Direction.Vertical;
            var content = vertical
                ? view.Column("Content", spacing).At(Anchor.Top)
                : view.Row("Content", spacing).At(Anchor.Left);
            content.Padding = new Vector2(padding);
            return view.Object.Add(
                new ScrollView
                {
                    Content = content.Rect,
                    Vertical = vertical,
                    Horizontal = !vertical,
                }
            );
        }

        public InputField Field(string name, float width)
        {
            var well = parent.Well(name, width, 64).With(new Group { Clips = true });
            var label = well.Label("", Styles.Body.Sized(30)).Stretch(20, 8, 20, 8).Aligned(Anchor.Left).Fit();
            var caret = label.Surface("Caret", null, 3, 36).At(Anchor.Left).Tinted(Palette.Gold);
            return well.Object.Add(new InputField { Label = label, Caret = caret });
        }

        /// <summary>The picture of a key.</summary>
        public Image KeyCap(Key key)
        {
            const float height = 30;
            var style = Styles.Speech.Sized(Styles.Smallest);
            var arrow = ArrowOf(key);
            string caption = key == Key.Escape ? "Esc" : key.ToString();
            float width = arrow is null ? MathF.Max(height, style.Font.Width(caption) * style.Size + 16) : height;
            var cap = parent.Decoration("Key", Skins.KeyCap).At(0, 0).Sized(width, height);
            if (arrow is null)
                cap.Label(caption, style).At(0, 1.5f);
            else
                cap.Icon(arrow, 18).At(0, 1.5f).Tinted(Palette.Ink);
            return cap;
        }
    }

    extension(Button button)
    {
        /// <summary>Gives it shortcut keys, and shows the first on its lower edge while that key would press it.</summary>
        public Button Keys(params Key[] keys)
        {
            button.Shortcuts = keys;
            return button.KeyHint(keys[0]);
        }

        /// <summary>
        /// Only shows a key, for a button whose rule reads that key itself; shown while no button takes the key first.
        /// </summary>
        public Button KeyHint(Key key) => button.ShowingKey(key, Anchor.Bottom, 2);

        /// <summary>Puts the cap of a key at one of its edges, to be shown while the key would press it.</summary>
        public Button ShowingKey(Key key, Vector2 edge, float offset)
        {
            button.KeyCap = button.KeyCap(key).Pin(edge, 0, offset).Object;
            button.ShownKey = key;
            return button;
        }

        /// <summary>Reports each press and release, as a pedal does.</summary>
        public Button Held(Action<bool> pressedOrReleased)
        {
            button.PressedChanged += pressedOrReleased;
            return button;
        }
    }

    /// <summary>The track of a switch in one state, with the knob on the given side: 1 right, −1 left.</summary>
    static Image SwitchLook(Widget area, string caption, Hue hue, int side)
    {
        var look = area.Surface(caption, Skins.Pill).Tinted(Palette.Ink);
        look.Surface("Track", Skins.Pill).Stretch(3.5f).Tinted(side > 0 ? hue.Base : hue.Light);
        look.Label(caption, Styles.Caption).At(-21 * side, 1);
        look.Icon(Skins.Knob(side > 0 ? Hue.White : Hue.Steel), 52).At(31 * side, 0);
        return look;
    }

    static Picture? ArrowOf(Key key) =>
        key switch
        {
            Key.Left => Symbols.Left,
            Key.Right => Symbols.Right,
            Key.Up => Symbols.Up,
            Key.Down => Symbols.Down,
            _ => null,
        };
}
