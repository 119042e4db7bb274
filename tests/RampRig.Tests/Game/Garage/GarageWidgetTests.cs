/*
 * Checks the garage's small display widgets without building the garage itself. The scene is made
 * by hand in the callback given to TestGame.Open, which stores the widgets in locals that the test
 * reads afterwards. The player's values change after the scene is open, so the widgets have to
 * pick them up while the game runs.
 */
using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage;

/// <summary>The garage's small widgets, in a scene of their own.</summary>
public sealed class GarageWidgetTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_widgets_follow_the_truck_the_parts_the_tank_and_the_pointer()
    {
        SetTireSettingBG? background = null;
        AnimateShopIcons? icons = null;
        FingerprintControl? handle = null;
        Slider? gauge = null;
        game.Open(
            _ =>
            {
                background = new SceneObject("Background").Add(
                    new SetTireSettingBG { theChild = new SceneObject("Child") }
                );
                // Ten icons, so that the selected part's index picks one of them directly.
                var animators = Enumerable
                    .Range(0, 10)
                    .Select(part => new SceneObject($"Icon {part}").Add(new Animator(new AnimatorState("Idle"))))
                    .ToArray();
                icons = new SceneObject("Icons").Add(new AnimateShopIcons { icons = animators, type = PartType.Tires });
                handle = new SceneObject("Handle") { Transform = { Position = new Vector3(5, 5, 0) } }.Add(
                    new FingerprintControl()
                );
                gauge = UiRect.Create("Gauge", null).Object.Add(new Slider());
                // The script sits on a child of the slider's object, and the slider above it is
                // the one that must take the value.
                gauge.Object.AddChild("Value").Add(new GarageItemValueShow { shopItemType = ShopItem.ShopNitro });
            },
            BuildIndex.MainMenu
        );
        // Set once the widgets exist; the run of 0.6 seconds gives them time to notice.
        game.Player.selectedCar = 1;
        game.Player.selectedTires = 2;
        game.Player.nitroLevel = 0.4f;
        game.Run(0.6f);
        Assert.False(background!.theChild!.IsActiveSelf);
        Assert.True(icons!.icons[2].GetBool(AnimateShopIcons.AnimateBool));
        Assert.False(icons.icons[0].GetBool(AnimateShopIcons.AnimateBool));
        Assert.Equal(0.4f, gauge!.Value);

        game.Drag(new Vector2(100, 100), new Vector2(300, 120), seconds: 0.2f);
        // Looked at when the drag is over: the handle must then be at the place where it was
        // built.
        Assert.Equal(new Vector3(5, 5, 0), handle!.Transform.Position);
    }
}
