/*
 * Draws small scenes in a real window and checks the pixels that come back. A test opens a window,
 * places a camera with Look and objects with Show, and takes a Screenshot from Draw. WorldToScreen
 * turns a point of the scene into the place where PixelAt reads a colour, so projection and
 * drawing are checked against each other. The counters window.Triangles and window.ResourceCount
 * are read after the Draw that they judge.
 */
using Vorn.Content;
using Vorn.Desktop;

namespace Vorn.Tests;

/// <summary>What is in the scene appears where the camera says, and as its material says.</summary>
public class DrawingTests(VirtualDisplay display) : WindowedTest(display)
{
    [WindowFact]
    public void Meshes_appear_where_the_camera_projects_them_unless_masked()
    {
        using var window = Open();
        var camera = Look(new Vector3(12, 3, 2000), new Vector3(0, 0, 2000));
        (camera.Clear, camera.Background, camera.CullingMask) = (CameraClear.Colour, Blue, ~Layers.Mask(5));
        // A smaller green box lies inside this red one. The negative x scale turns the winding of
        // the triangles round; if that were not allowed for, the near red faces would be dropped
        // and green would show at the centre.
        var mirrored = Show(Shapes.Box(Vector3.One, Red), new Vector3(0, 2, 2004));
        mirrored.Transform.LocalScale = new Vector3(-2, 2, 2);
        Show(Shapes.Box(Vector3.One, Green), mirrored.Transform.Position);
        var huge = Show(Shapes.Box(new Vector3(2), Green, divisions: 60), new Vector3(0, -1, 1996));
        huge.Transform.Rotate(new Vector3(0, 180, 0));
        var masked = Show(Shapes.Box(Vector3.One, Red), new Vector3(0, 0, 2000));
        masked.Object.Layer = 5;

        var shot = Draw(window);

        AssertResembles(Red, PixelAt(shot, camera.WorldToScreen(mirrored.Transform.Position)));
        AssertResembles(Blue, PixelAt(shot, camera.WorldToScreen(masked.Transform.Position)));
        // Walks a grid of 3 by 3 by 3 points within the box: i = 0 gives (-0.9, -0.9, -0.9), i = 5
        // gives (0.9, 0, -0.9) and i = 26 gives (0.9, 0.9, 0.9). The box must cover the pixel of
        // each.
        for (var i = 0; i < 27; i++)
        {
            var inside = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1) * 0.9f;
            AssertResembles(Green, PixelAt(shot, camera.WorldToScreen(huge.Transform.Position + inside)));
        }

        // The camera stands outside three of the big box's six faces, so about half of its
        // triangles face the camera. More than two thirds would mean that hidden parts are drawn
        // too, less than a third that visible ones are missing.
        Assert.InRange(window.Triangles, huge.Mesh!.TriangleCount / 3, huge.Mesh.TriangleCount * 2 / 3);
    }

    [WindowFact]
    public void Glass_blends_in_order_and_a_rewritten_mesh_shows_at_once()
    {
        using var window = Open();
        var camera = Look(new Vector3(10, 0, 0), Vector3.Zero);
        (camera.Clear, camera.Background) = (CameraClear.Colour, Colour.Black);
        var near = new Mesh { Dynamic = true };
        near.Append(Shapes.Box(Vector3.One, new Colour(1, 0, 0, 0.5f)));
        var material = new Material { Lit = false, Blend = Blend.Alpha };
        Show(near, new Vector3(2, 0, 0)).Material = material;
        Show(Shapes.Box(Vector3.One, new Colour(0, 0, 1, 0.5f)), Vector3.Zero).Material = material;

        var both = PixelAt(Draw(window), camera.WorldToScreen(Vector3.Zero));
        near.Clear();
        near.Append(Shapes.Box(Vector3.One, new Colour(0, 1, 0)));
        var rewritten = PixelAt(Draw(window), camera.WorldToScreen(Vector3.Zero));

        // Blue goes over black first and leaves 0.5, then red halves it to 0.25 and adds its own
        // 0.5. The other order would swap the two numbers, and blending back faces as well would
        // raise red to 0.75.
        Assert.Equal(0.5, both.R, 0.02);
        Assert.Equal(0.25, both.B, 0.02);
        Assert.Equal(new Colour(0, 1, 0), rewritten);
    }

    [WindowFact]
    public void A_print_lies_over_the_colour_and_follows_its_texture_and_overlay_lines_lie_over_everything()
    {
        using var window = Open();
        var camera = Look(new Vector3(0.5f, 2, -0.5f), new Vector3(0.5f, 0, 0.5f));
        var print = new Texture(1, 2, [255, 0, 0, 255, 0, 0, 0, 0]);
        Show(Shapes.StuddedTop(1, Green), Vector3.Zero).OwnMaterial.Texture = print;
        var (firstRow, secondRow) = (camera.WorldToScreen(new Vector3(0.5f, 0, 0.1f)), camera.WorldToScreen(new Vector3(0.5f, 0, 0.9f)));

        var shot = Draw(window);
        AssertResembles(Red, PixelAt(shot, firstRow));
        AssertResembles(Green, PixelAt(shot, secondRow));

        (print.Pixels[0], print.Pixels[2]) = (0, 255);
        print.MarkChanged();
        // The line runs below the plate and crosses the middle column, because the camera looks
        // along x = 0.5. The print has turned blue by now, so pure red in that column can only
        // come from the line.
        Overlay.Lines.Add(new Vertex(new Vector3(-1, -0.1f, 0.5f), Vector3.Up, Red));
        Overlay.Lines.Add(new Vertex(new Vector3(2, -0.1f, 0.5f), Vector3.Up, Red));
        window.Draw();
        shot = window.Capture();
        AssertResembles(Blue, PixelAt(shot, firstRow));
        Assert.Contains(Enumerable.Range(0, Height), y => shot[Width / 2, y] == (Colour32)Red);
    }

    [WindowFact]
    public void Scenery_and_moving_things_cast_shadows_that_keep_up_at_both_levels()
    {
        var camera = Look(new Vector3(16, 12, 0), Vector3.Zero);
        camera.Atmosphere = new Atmosphere { SunDirection = Vector3.Up };
        Show(Shapes.Box(new Vector3(60, 1, 400), Green, divisions: 50), new Vector3(0, -0.5f, 0));
        var roof = Show(Shapes.Box(new Vector3(2, 0.2f, 2), Red), default);
        var car = Show(Shapes.Box(new Vector3(2, 0.2f, 2), Blue), default);
        foreach (var graphics in Enum.GetValues<Graphics>())
        {
            using var window = Open(graphics);
            var (frames, step) = graphics == Graphics.Low ? (150, 0.6f) : (4, 1);
            roof.Transform.Position = new Vector3(0, 3, frames * step + 4);
            for (var frame = 1; frame <= frames; frame++)
            {
                car.Transform.Position = new Vector3(0, 3, frame * step);
                camera.Transform.Position = new Vector3(16, 12, frame * step);
                var shot = Draw(window);
                float Light(float z) => PixelAt(shot, camera.WorldToScreen(new Vector3(0, 0, z))).G / OpenGround(shot);
                Assert.True(Light(frame * step) < 0.85f, $"No shadow under the car in frame {frame} on {graphics}.");
                // The car reaches 1 behind its centre, so 2 behind is open ground. Two frames
                // earlier its centre was 1.2 further back and its shadow reached 2.2 behind, so a
                // shadow that lags by two frames is caught. A run of 4 frames never gets to this
                // check.
                Assert.True(frame < 20 || Light(frame * step - 2) > 0.95f, $"The car left its shadow behind in frame {frame}.");
                // Checked in frames 145 to 150 of the long run, when the roof has come near, and
                // in all 4 of the short one, where frames - 5 is negative.
                Assert.True(frame < frames - 5 || Light(roof.Transform.Position.Z) < 0.85f, $"No shadow under the roof on {graphics}.");
            }
        }

        float OpenGround(Screenshot shot) => PixelAt(shot, camera.WorldToScreen(camera.Transform.Position with { X = 4, Y = 0 })).G;
    }

    [WindowFact]
    public void Studs_are_modelled_once_each_and_only_where_asked()
    {
        using var window = Open();
        var camera = Look(new Vector3(9, 0.1f, 2), new Vector3(0, 0.1f, 2));
        (camera.Clear, camera.Background) = (CameraClear.Colour, Blue);
        var plate = Show(Shapes.StuddedTop(1, Red), new Vector3(3, 0, 1));
        plate.Transform.LocalScale = new Vector3(2);
        // The plate covers x 3 to 5 and z 1 to 3, so its one stud stands in the middle, at (4, 0,
        // 2). The point is 0.3 above the flat top, where only a modelled stud can hide the
        // background.
        var studTop = camera.WorldToScreen(new Vector3(4, 0.3f, 2));

        AssertResembles(Blue, PixelAt(Draw(window), studTop));
        plate.Studs = StudDetail.Modelled;
        AssertResembles(Red, PixelAt(Draw(window), studTop));

        // Two triangles are the flat top and the rest are one stud. The next mesh has 4 by 4 studs
        // on a top that is still two triangles.
        var perStud = window.Triangles - 2;
        (plate.Mesh, plate.Transform.LocalScale) = (Shapes.StuddedTop(4, Red), new Vector3(0.5f));
        Draw(window);
        Assert.Equal(2 + 16 * perStud, window.Triangles);
    }

    [WindowFact]
    public void A_view_inside_the_interface_is_upright_and_lets_the_background_through()
    {
        using var window = Open();
        var main = Look(Vector3.Zero, Vector3.Forward);
        (main.Clear, main.Background, main.CullingMask) = (CameraClear.Colour, Blue, 0);
        var inset = Look(new Vector3(10, 0, 0), Vector3.Zero);
        (inset.Clear, inset.Target) = (CameraClear.Colour, new RenderTexture(200, 200));
        Show(Shapes.Box(new Vector3(2), Red), new Vector3(0, 2, 2));
        Show(Shapes.Box(Vector3.One, Green), new Vector3(0, 2, 2));
        Kit.Interface("Test", Kit.Picture(inset.Target, 400, 400).At(Anchor.BottomLeft));
        var model = inset.WorldToScreen(new Vector3(0, 2, 2));

        var shot = Draw(window, frames: 2);

        AssertResembles(Red, PixelAt(shot, model));
        // The model is above the middle of the target, which is 200 pixels high, so its mirrored
        // height is empty and the window's background must show there unchanged. An upside-down
        // picture would put red here.
        Assert.Equal(shot[Width - 1, 0], (Colour32)PixelAt(shot, model with { Y = 200 - model.Y }));
    }

    [WindowFact]
    public void What_was_uploaded_is_freed_after_its_owners_have_gone_and_steady_frames_allocate_nothing()
    {
        using var window = Open();
        Look(new Vector3(10, 2, 0), Vector3.Zero);
        var kept = Show(Shapes.StuddedTop(2, Green), Vector3.Zero);
        kept.Studs = StudDetail.Modelled;
        Draw(window);
        var resting = window.ResourceCount;

        var inset = Look(new Vector3(10, 0, 0), Vector3.Zero);
        inset.Target = new RenderTexture(64, 64);
        var model = Show(Shapes.Box(Vector3.One, Red), Vector3.Zero);
        model.OwnMaterial.Texture = new Texture(8, 8);
        Kit.Interface("Test", Kit.Picture(inset.Target, 64, 64), Kit.Title("Vorn"));
        Draw(window, frames: 3);
        Assert.True(window.ResourceCount >= resting + 5);
        Assert.Equal(0, Allocated(window.Draw));

        Scene.Roots.Where(root => root != kept.Object && root != Camera.Main!.Object).ToList().ForEach(root => root.Destroy());
        // Freeing may lag behind the end of the owners, so the count is read only after FramesKept
        // + 3 more frames.
        Draw(window, GameWindow.FramesKept + 3);
        Assert.Equal(resting, window.ResourceCount);
    }
}
