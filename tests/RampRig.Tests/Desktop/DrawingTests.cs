/*
 * Draws stages with the fixture's renderer, then compares colours, shares of changed pixels or the
 * renderer's own counts of live objects. Test bodies go through gl.Run because the GL context
 * belongs to the fixture's thread; a failed assertion comes back from there as an exception, and
 * the 0 returned only satisfies Run's need for a result. A test that alters the stage's objects
 * generally steps a frame before it draws again. The window and renderer are shared between tests,
 * while the stage and its data folder are made afresh.
 */
using RampRig.Desktop.Drawing;
using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Tools.Sheets;
using RampRig.Tools.Shots;

namespace RampRig.Tests.Desktop;

/// <summary>Draws scenes with the real renderer in a hidden window, and looks at the pictures.</summary>
[Collection(DrawingCollection.Name)]
public sealed class DrawingTests(DrawingFixture gl) : IDisposable
{
    static readonly Vector2 size = new(640, 360);
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_showcase_shows_sky_over_lit_ground_and_its_interface() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var picture = gl.Draw(stage);

            // Average takes a band as fractions of the height from the top: here the upper 36 of
            // 360 rows, and below, the last 54.
            var sky = picture.Average(0, 0.1f);
            var ground = picture.Average(0.85f, 1);
            Assert.True(sky.B > sky.R + 0.15f, $"The sky is {sky}");
            Assert.True(ground.R > ground.B + 0.15f && ground.R > 0.6f, $"The ground is {ground}");
            Assert.True(picture.ColourCount() > 150, $"Only {picture.ColourCount()} colours");
            // The sample is taken beside the caption, so that the letters' colour cannot stand in
            // for the button's.
            var show = picture.AtScreenPoint(Face(stage, Showcase.ButtonName));
            Assert.True(show.B > show.R + 0.3f, $"The button is {show}");
            return 0;
        });

    [Fact]
    public void Shadows_darken_what_the_sun_does_not_reach_and_go_with_the_shadow_distance() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var shadowed = gl.Draw(stage);
            // Only this setting changes between the two pictures, and no frame is stepped, so any
            // difference comes from the shadows.
            VisibleWorld.Of(stage).Settings.ShadowDistance = 0;
            var unshadowed = gl.Draw(stage);

            // At 640x360 there are 230,400 pixels: at least 2,304 must be darker with shadows on,
            // and at most 460 may be darker with them off. The upper limit of 0.3 catches shadows
            // that fall over nearly everything.
            Assert.InRange(unshadowed.ShareDarkerIn(shadowed, step: 0.12f), 0.01f, 0.3f);
            Assert.InRange(shadowed.ShareDarkerIn(unshadowed, step: 0.12f), 0, 0.002f);
            return 0;
        });

    [Fact]
    public void Haze_pulls_the_far_scenery_towards_the_colour_of_the_horizon() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var atmosphere = stage.FindComponent<Atmosphere>()!;
            var horizon = atmosphere.Sky.Horizon;
            var hazed = gl.Draw(stage);
            // Haze that starts 100,000 units away lies far beyond the scenery, which leaves the
            // view clear. The horizon's colour was read beforehand and is the yardstick for both
            // pictures.
            atmosphere.Sky = atmosphere.Sky with { HazeStart = 1e5f, HazeEnd = 2e5f };
            var clear = gl.Draw(stage);

            // The mesas stand between a quarter and a third of the way down.
            Assert.True(
                Distance(hazed.Average(0.22f, 0.32f), horizon) < Distance(clear.Average(0.22f, 0.32f), horizon) - 0.03f
            );
            return 0;
        });

    [Fact]
    public void A_camera_draws_into_a_texture_that_a_screen_in_the_world_shows() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var screen = stage.Find("Screen")!.Transform.Position;
            // The projected point also has a Z, which is dropped because a place in the picture
            // needs only X and Y.
            var place = Camera.Main!.WorldToScreen(screen);
            var shown = gl.Draw(stage).AtScreenPoint(new Vector2(place.X, place.Y));

            // The three channels must average more than 0.4; a black screen would give 0.
            Assert.True(shown.R + shown.G + shown.B > 1.2f, $"The screen shows {shown}");
            return 0;
        });

    [Fact]
    public void A_grab_keeps_what_the_camera_saw_without_the_interface() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            // The grab is asked for before the picture is drawn, since its pixels are filled by
            // FillGrabs, which the fixture calls after the renderer has drawn. Read before that,
            // they would not yet hold this picture.
            var grab = Camera.Main!.Grab();
            var picture = gl.Draw(stage);
            var grabbed = new ScreenPicture(grab.Width, grab.Height, grab.Pixels);

            Assert.Equal(1, grab.Version);
            // Screen points count upwards from the bottom, so this one, at (320, 355), lies five
            // below the top edge. It is scaled to the grab by the width alone, which holds while
            // the grab has the screen's proportions.
            var top = new Vector2(size.X / 2, size.Y - 5);
            Assert.True(Distance(grabbed.AtScreenPoint(top * grab.Width / size.X), picture.AtScreenPoint(top)) < 0.05f);
            var button = Face(stage, "GAS");
            // The same place is read in both pictures. The screen shows the button there and the
            // grab must show the world behind it, so here a large difference is the pass.
            var underButton = grabbed.AtScreenPoint(button * new Vector2(grab.Width, grab.Height) / size);
            Assert.True(Distance(underButton, picture.AtScreenPoint(button)) > 0.2f, "The grab shows the interface");
            return 0;
        });

    [Fact]
    public void Effects_rework_the_world_in_turn_but_not_the_interface() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var before = gl.Draw(stage);
            Camera.Main!.Object.Add(new Inverting());
            stage.StepFrame();
            var after = gl.Draw(stage);

            // The corner pixel shows sky. A sky of (0.4, 0.6, 0.9) should come out as (0.6, 0.4,
            // 0.1).
            var (sky, inverted) = (before.At(5, 5), after.At(5, 5));
            Assert.True(
                Distance(inverted, new Color(1 - sky.R, 1 - sky.G, 1 - sky.B)) < 0.05f,
                $"{sky} became {inverted}"
            );
            // The button must keep its colour, which shows that the effect ran before the
            // interface was laid over the world.
            var button = Face(stage, Showcase.ButtonName);
            Assert.True(Distance(before.AtScreenPoint(button), after.AtScreenPoint(button)) < 0.05f);

            // A second effect works on what the first one made.
            Camera.Main.Object.Add(new Inverting());
            stage.StepFrame();
            // Inverting twice gives back the start, as 1 - (1 - c) = c. Had the second effect read
            // the untouched world, the sky would still be inverted.
            Assert.True(Distance(gl.Draw(stage).At(5, 5), sky) < 0.05f);
            return 0;
        });

    /// <summary>
    /// The window begins each picture before it shows the last one, and finishes it after: the picture is the same as
    /// one drawn whole, with its soft dust and smoke, and with a screen effect.
    /// </summary>
    [Fact]
    public void A_picture_begun_before_the_last_one_is_shown_is_the_picture_drawn_whole() =>
        gl.Run(() =>
        {
            using var stage = DrawingFixture.StageWith("TruckEffects", size, folder.Path, frames: 45);
            // A camera that draws into a texture has the renderer draw the whole picture at once.
            Assert.All(VisibleWorld.Of(stage).Cameras, camera => Assert.Null(camera.Target));
            var list = new DrawList();
            // This list is gathered only to prove that soft quads are in view; without them the
            // comparison below would pass while leaving out the case it is meant to cover.
            list.Gather(Camera.Main!);
            Assert.False(list.Quads.SoftBounds is null, "The sheet shows soft quads");
            // No frame is stepped between the two pictures, so the stage is the same in both and
            // not one pixel may differ.
            Assert.Equal(0, gl.Draw(stage).PixelsApartFrom(gl.Draw(stage, begun: true)));

            Camera.Main!.Object.Add(new Inverting());
            stage.StepFrame();
            Assert.Equal(0, gl.Draw(stage).PixelsApartFrom(gl.Draw(stage, begun: true)));
            return 0;
        });

    /// <summary>
    /// The world is drawn at one sample a pixel, so the edge of a black card turned a little against a white wall
    /// would step from black to white; smoothed, the pixels along it take the shades between.
    /// </summary>
    [Fact]
    public void The_edges_of_the_world_are_smoothed() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var eye = Camera.Main!.Transform;
            // Stands a thin box straight ahead of the camera and facing it, then turns it about
            // the line of sight. The turn comes second in the product, so it applies in the
            // camera's own axes.
            void Card(string name, uint color, float distance, float side, float turn)
            {
                var card = new SceneObject(name);
                card.Transform.Position = eye.Position + eye.Forward * distance;
                card.Transform.Rotation = eye.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
                card.AddMesh(
                    new MeshBuilder().Paint(color).Box(Vector3.Zero, new Vector3(side, side, 0.1f)).Build(),
                    Material.Glowing
                );
            }
            // The wall is wide enough to be the whole background of the card, which stands two
            // units nearer. A turn of 0.2 radians, about 11 degrees, makes the card's edges slant
            // across the pixel grid.
            Card("Wall", 0xFFFFFF, distance: 6, side: 40, turn: 0);
            Card("Card", 0x000000, distance: 4, side: 2, turn: 0.2f);
            stage.StepFrame();
            var picture = gl.Draw(stage);

            // The middle 72 rows are scanned, from 144 up to 216, over columns 192 up to 448. Pure
            // black and pure white both fall outside the counted range, so an edge that steps
            // straight from one to the other adds nothing, and the test asks for one shaded pixel
            // a row on average.
            int rows = 0,
                between = 0;
            for (int y = (int)(size.Y * 0.4f); y < (int)(size.Y * 0.6f); y++, rows++)
            {
                for (int x = (int)(size.X * 0.3f); x < (int)(size.X * 0.7f); x++)
                    between += picture.At(x, y).R is > 0.15f and < 0.85f ? 1 : 0;
            }
            // Each row crosses the card's two edges.
            Assert.True(between >= rows, $"{between} pixels between black and white in {rows} rows");
            return 0;
        });

    [Fact]
    public void A_mesh_that_changes_is_sent_again() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var mesh = new MeshBuilder().Paint(0xFF0000).Box(Vector3.Zero, new Vector3(3, 3, 0.2f)).Build();
            var wall = new SceneObject("Wall");
            wall.Transform.Position = Camera.Main!.Transform.Position + Camera.Main.Transform.Forward * 4;
            wall.Transform.Rotation = Camera.Main.Transform.Rotation;
            wall.AddMesh(mesh, Material.Glowing);
            stage.StepFrame();
            var red = gl.Draw(stage).At((int)size.X / 2, (int)size.Y / 2);
            var greenWall = new MeshBuilder().Paint(0x00FF00).Box(Vector3.Zero, new Vector3(3, 3, 0.2f)).Build();
            // The same Mesh object gets new contents, and no frame is stepped before the next
            // picture. The renderer has to notice the change itself, or it would draw the red copy
            // that the card still holds.
            mesh.Replace(greenWall.Vertices, greenWall.Indices);
            var green = gl.Draw(stage).At((int)size.X / 2, (int)size.Y / 2);

            Assert.True(red.R > 0.8f && red.G < 0.2f, $"{red}");
            Assert.True(green.G > 0.8f && green.R < 0.2f, $"{green}");
            return 0;
        });

    [Fact]
    public void A_texture_new_to_the_card_leaves_the_shadow_maps_bound_where_they_were() =>
        gl.Run(() =>
        {
            using var gpu = new GpuResources();
            // The far map's unit is left in use, as the lit meshes' pass leaves it once it has bound the maps.
            gpu.Bind(new Texture(2, 2), ShadowMaps.FarUnit);
            uint map = Gl.TextureBoundTo(ShadowMaps.FarUnit);
            // Filling a new texture means binding it, and GL binds to whichever unit is active.
            // Were that still the far map's unit, the new texture would push the map out, although
            // unit 0 was asked for.
            gpu.Bind(new Texture(4, 4, static pixels => pixels.AsSpan().Fill(90)), unit: 0);

            Assert.Equal(map, Gl.TextureBoundTo(ShadowMaps.FarUnit));
            return 0;
        });

    [Fact]
    public void Loading_a_scene_200_times_leaks_no_gpu_memory() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            // Reloads the scene, draws it and counts what is left on the card. Finalizers run
            // between the two collections, so that objects they kept alive can go in the second;
            // FreeDropped must come after that and before the count, or dropped copies would still
            // be included.
            int LiveAfterLoad()
            {
                ScenesAndSheets.TryLoad(stage, "Showcase");
                stage.StepFrame();
                stage.StepFrame();
                gl.Draw(stage);
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                gl.Renderer.FreeDropped();
                return gl.Renderer.LiveGpuObjects;
            }

            // The ceiling is taken after a reload rather than after the first load, so that it is
            // measured in the same way as the last count.
            int settled = Enumerable.Range(0, 3).Select(_ => LiveAfterLoad()).Last();
            for (int load = 0; load < 200; load++)
                LiveAfterLoad();

            // One object leaked at each load would put this count about 200 above the ceiling. The
            // lower limit of 1 rules out a count that has stopped working.
            Assert.InRange(LiveAfterLoad(), 1, settled);
            return 0;
        });

    [Fact]
    public void A_scene_change_frees_the_last_scenes_copies_before_the_next_scene_is_drawn() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            gl.Draw(stage);
            // Counted with the scene fully drawn, this is the measure for both limits below. If it
            // were 200, at most 100 objects could be left after a change of scene and before the
            // next picture.
            int drawn = gl.Renderer.LiveGpuObjects;
            (int BeforePicture, int AfterPicture) LiveAcrossLoad()
            {
                ScenesAndSheets.TryLoad(stage, "Showcase");
                stage.StepFrame();
                // Read after the step and before the draw, the one moment when the old scene's
                // copies should be gone and the new scene's not yet made. No collection is forced
                // here, unlike in the leak test.
                int beforePicture = gl.Renderer.LiveGpuObjects;
                gl.Draw(stage);
                return (beforePicture, gl.Renderer.LiveGpuObjects);
            }

            // ToArray runs the five loads once. Left lazy, each check below would load the scene
            // again and look at different counts.
            var loads = Enumerable.Range(0, 5).Select(_ => LiveAcrossLoad()).ToArray();

            Assert.All(loads, live => Assert.InRange(live.BeforePicture, 1, drawn / 2));
            Assert.All(loads, live => Assert.InRange(live.AfterPicture, live.BeforePicture + 1, drawn));
            return 0;
        });

    [Fact]
    public void A_scene_change_drops_the_lighting_programs_and_the_next_picture_builds_those_it_draws_with() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            // This picture builds the first programs, so that the reload has something to drop.
            gl.Draw(stage);
            (int KeptAcrossChange, int Built, ScreenPicture Picture) Reload()
            {
                ScenesAndSheets.TryLoad(stage, "Showcase");
                stage.StepFrame();
                // The count has to be read before the draw, which builds programs again and would
                // hide any that survived the change.
                int kept = gl.Renderer.LivePrograms;
                var picture = gl.Draw(stage);
                return (kept, gl.Renderer.LivePrograms, picture);
            }

            var first = Reload();
            var second = Reload();

            Assert.Equal((0, 0), (first.KeptAcrossChange, second.KeptAcrossChange));
            // The number of features caps how many programs one picture may build. The second
            // reload must build exactly as many as the first, so programs neither pile up nor go
            // missing.
            Assert.InRange(first.Built, 2, (int)SceneFeatures.Count);
            Assert.Equal(first.Built, second.Built);
            Assert.InRange(Distance(first.Picture.Average(0.3f, 0.9f), second.Picture.Average(0.3f, 0.9f)), 0, 0.02f);
            return 0;
        });

    [Fact]
    public void Merged_scenery_is_kept_only_on_the_card_and_still_drawn() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var first = gl.Draw(stage);
            // The second picture checks that the scenery can still be drawn once its vertices are
            // no longer held in memory, as the assertions below require of it.
            var second = gl.Draw(stage);
            var list = new DrawList();
            list.Gather(Camera.Main!);
            var scenery = list.Opaque.ToArray().Where(draw => draw.Mesh.ShapeOnlyForDrawing).ToArray();

            Assert.NotEmpty(scenery);
            // An empty vertex list alone could mean an empty mesh; the triangle count shows that
            // there is still a shape to draw.
            Assert.All(scenery, draw => Assert.True(draw.Mesh.Vertices.IsEmpty && draw.Mesh.TriangleCount > 0));
            Assert.InRange(Distance(first.Average(0.3f, 0.9f), second.Average(0.3f, 0.9f)), 0, 0.02f);
            return 0;
        });

    [Fact]
    public void Merged_scenery_drawn_in_batches_looks_as_its_pieces_drawn_one_by_one() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            // Nothing else moves between the pictures.
            stage.Clock.Scale = 0;
            // Boxes in many colours across the view, over several of the scenery's cells, near and far.
            var boxes = Enumerable
                .Range(0, 40)
                .Select(i =>
                    (
                        Mesh: new MeshBuilder()
                            .Paint(Color.Hex(0x204080u + (uint)i * 0x0B1703u))
                            .Box(Vector3.Zero, new Vector3(1.5f, 1.5f + i % 3, 1.5f))
                            .Build(),
                        Place: new Vector3((i % 9 - 4) * (1 + i / 4f), 1.5f + i % 4, 2 + i * i / 4f)
                    )
                )
                .ToArray();
            // The view without boxes is kept so that the test can show that they are visible at
            // all; two pictures that both lacked them would also agree.
            var without = gl.Draw(stage);
            var merged = new SceneObject("Merged boxes").Add(new StaticScenery());
            foreach (var (mesh, place) in boxes)
                merged.Add(mesh, Matrix4x4.CreateTranslation(place));
            stage.StepFrame();
            var batched = gl.Draw(stage);
            // The merged boxes are hidden before the same meshes are stood up as separate objects
            // at the same places. Otherwise both sets would be in the last picture, and a fault in
            // either could be covered by the other.
            merged.Object.SetActive(false);
            foreach (var (mesh, place) in boxes)
                new SceneObject("Box") { Transform = { Position = place } }.AddMesh(mesh);
            stage.StepFrame();
            var alone = gl.Draw(stage);

            // The boxes must change at least 2% of the pixels, some 4,600, counting both those
            // made darker and those made lighter. After that, the two ways of drawing may differ
            // in at most 230 pixels each way.
            Assert.InRange(without.ShareDarkerIn(alone, step: 0.1f) + alone.ShareDarkerIn(without, 0.1f), 0.02f, 1);
            Assert.InRange(batched.ShareDarkerIn(alone, step: 0.1f), 0, 0.001f);
            Assert.InRange(alone.ShareDarkerIn(batched, step: 0.1f), 0, 0.001f);
            return 0;
        });

    [Fact]
    public void Closed_casters_that_leave_out_their_faces_turned_from_the_sun_cast_the_shadows_of_the_whole() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            // With the clock stopped, the pictures differ only in what the test changes.
            stage.Clock.Scale = 0;
            var bare = gl.Draw(stage);
            // Parts turned every way, as a truck's are: closed boxes, and open sheets, which cast from both sides.
            var parts = Enumerable
                .Range(0, 60)
                .Select(i =>
                {
                    // Every third part is an open sheet, which makes 20 sheets and 40 closed
                    // boxes.
                    var shape = new MeshBuilder().Paint(Color.Hex(0x806040u + (uint)i * 0x030507u));
                    var mesh = (
                        i % 3 == 0
                            ? shape.Quad(new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1))
                            : shape.Box(Vector3.Zero, new Vector3(0.4f + i % 4 * 0.2f, 0.6f, 0.3f))
                    ).Build();
                    // Whole-number division puts the parts in six layers of ten, at heights from
                    // 1.2 to 4.7. Part 25 stands at x 0, y 2.6 and z 9, turned by 205, 245 and 275
                    // degrees.
                    var place = new Vector3((i % 10 - 5) * 1.6f, 1.2f + i / 10 * 0.7f, 5 + i % 7);
                    var part = new SceneObject("Part")
                    {
                        Transform = { Position = place, Euler = new Vector3(i * 37 % 360, i * 53 % 360, i * 11) },
                    };
                    part.AddMesh(mesh);
                    return mesh;
                })
                .ToArray();
            stage.StepFrame();
            // This picture must come before the meshes are replaced, while closed ones may still
            // leave faces out. Replacing them with copies of their own data keeps the shapes and
            // changes only how they cast.
            var culled = gl.Draw(stage);
            // A mesh that has changed may change again, and casts from both sides.
            foreach (var mesh in parts)
                mesh.Replace(mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            stage.StepFrame();
            var whole = gl.Draw(stage);

            // The parts have to darken at least 1% of the picture, or the comparison after it
            // would prove nothing. That one allows 230 differing pixels.
            Assert.InRange(bare.ShareDarkerIn(whole, step: 0.12f), 0.01f, 1);
            // A few texels at the parts' outlines, where a face turned away met a steeper one, may fall either way; with
            // the sunlit faces left out instead, three times as many pixels move.
            Assert.InRange(culled.PixelsApartFrom(whole), 0, size.X * size.Y / 1000);
            return 0;
        });

    [Fact]
    public void Words_new_to_the_interface_after_its_first_picture_are_painted_onto_its_atlas() =>
        gl.Run(() =>
        {
            using var stage = ShowcaseStage();
            var button = stage.Find(Showcase.ButtonName)!;
            var caption = button.FindInChildren<Text>()!;
            caption.Value = "";
            // The empty caption gives a baseline, since other white pixels on the button would be
            // counted too. The picture also makes sure that the atlas is in use before the new
            // letters arrive.
            int blank = WhitePixelsOn(gl.Draw(stage), button);
            // Letters that no other word of the showcase has, so that they go on a page that the card holds already.
            caption.Value = "QJXZ";
            int lettered = WhitePixelsOn(gl.Draw(stage), button);

            Assert.True(lettered > blank + 40, $"{blank} white pixels without the caption, {lettered} with it");
            return 0;
        });

    /// <summary>
    /// Counts near-white points within a widget's bounds, one screen unit apart. All three channels
    /// must pass 0.9, so a bright but coloured button face does not count.
    /// </summary>
    static int WhitePixelsOn(ScreenPicture picture, SceneObject widget)
    {
        var bounds = widget.Get<UiRect>().ScreenBounds;
        int count = 0;
        for (float y = bounds.Min.Y; y < bounds.Max.Y; y++)
        for (float x = bounds.Min.X; x < bounds.Max.X; x++)
        {
            var colour = picture.AtScreenPoint(new Vector2(x, y));
            if (colour.R > 0.9f && colour.G > 0.9f && colour.B > 0.9f)
                count++;
        }
        return count;
    }

    /// <summary>
    /// The stage has played 30 frames when it is handed over, and the caller disposes of it.
    /// </summary>
    Stage ShowcaseStage() => DrawingFixture.StageWith("Showcase", size, folder.Path);

    /// <summary>A point on a button's face, beside its caption.</summary>
    static Vector2 Face(Stage stage, string name)
    {
        var bounds = stage.Find(name)!.Get<UiRect>().ScreenBounds;
        // For bounds from 100 to 300 across, this gives x = 120 at half the height.
        return new Vector2(bounds.Min.X + 0.1f * bounds.Size.X, bounds.Centre.Y);
    }

    /// <summary>
    /// The largest difference in any one channel, with alpha left out: (0.2, 0.5, 0.9) and (0.3,
    /// 0.5, 0.6) are 0.3 apart.
    /// </summary>
    static float Distance(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    /// <summary>Turns every colour of the world's picture to its opposite.</summary>
    sealed class Inverting : ScreenEffect
    {
        /// <summary>
        /// Shared by all instances, so adding the effect twice reuses one shader. Alpha is set to 1
        /// and not inverted, which keeps the picture opaque.
        /// </summary>
        static readonly ImageShader shader = new(
            "vec4 shade(vec2 uv) { return vec4(1.0 - texture(source, uv).rgb, 1.0); }"
        );

        public override void Render(IImageCopier copier, Texture source, RenderTexture destination) =>
            copier.Copy(source, destination, shader);
    }
}
