/*
 * Tests particles, trails and skid marks through their counts and the bounds of the meshes they
 * build. Add puts an effect on a fresh object, and Lay chains skid marks by passing each returned
 * index to the next call. The bounds are read in world coordinates, which makes a leftover point
 * or a stray connection visible as extra width. The last test also measures allocation once the
 * effects have been warmed up.
 */
namespace Vorn.Tests;

public sealed class EffectTests : HostedTest
{
    [Theory]
    [InlineData(25)]
    [InlineData(240)]
    public void A_stream_gives_its_rate_for_its_duration_at_any_frame_rate_and_then_dies_away(float frameRate)
    {
        FrameRate = frameRate;
        var emitter = Add(new ParticleEmitter { Burst = 5, Rate = 50, Duration = 0.5f });
        emitter.Play();
        Run(0.8f);
        Assert.False(emitter.IsEmitting);
        // The burst of 5 and 50 a second for half a second make 30, with one more allowed at the
        // boundary.
        Assert.InRange(emitter.Count, 30, 31);

        Time.Scale = 0;
        Run(2);
        Assert.InRange(emitter.Count, 30, 31);

        Time.Scale = 1;
        Run(0.8f);
        Assert.Equal(0, emitter.Count);
        Assert.False(emitter.Require<MeshRenderer>().Enabled);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void Particles_fly_in_the_emitters_axes_and_only_attached_ones_travel_with_it(bool attached, float height)
    {
        var style = new ParticleStyle { Direction = Vector3.Back, Attached = attached };
        var emitter = Add(new ParticleEmitter { Burst = 9, Capacity = 3, StartSpeed = 10, Style = style });
        emitter.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        emitter.Play();
        // Moving the emitter after the burst separates the two cases: loose particles stay at
        // height 0 and attached ones rise to 100.
        emitter.Transform.Position = Vector3.Up * 100;
        Run(0.5f);

        Assert.Equal(3, emitter.Count);
        // The yaw of 90 turns back into negative x, and half a second at speed 10 covers 5.
        Assert.InRange(Vector3.Distance(new Vector3(-5, height, 0), emitter.Mesh.Bounds.Center), 0, 0.01f);
    }

    [Fact]
    public void Skid_marks_join_only_within_a_strip_and_never_to_a_mark_that_has_been_overwritten()
    {
        var marks = Add(new SkidMarkStrip());
        var first = Lay(marks, x: -50, count: 3);
        Lay(marks, x: 0, count: 3);
        Frames();
        // Three marks have two joins, so two strips give four quads or 8 triangles; a join between
        // the strips would add two more.
        Assert.Equal(8, marks.Mesh.TriangleCount);

        Lay(marks, x: 0, count: SkidMarkStrip.Capacity);
        // The index still looks valid, but its mark has been overwritten by the full round above.
        // Joining to it would stretch the mesh from -50 to 0, well beyond one strip's width.
        marks.AddMark(new Vector3(-50, 0, 3), Vector3.Up, 1, first);
        Frames();
        Assert.Equal(marks.Width, marks.Mesh.Bounds.Size.X, 0.001f);
    }

    [Fact]
    public void Running_effects_allocate_nothing_and_a_reused_one_starts_clean()
    {
        var emitter = Add(new ParticleEmitter { Rate = 200, Loop = true, PlayWhenEnabled = true });
        var trail = emitter.Object.Add(new Trail { Life = 0.5f });
        var marks = emitter.Object.Add<SkidMarkStrip>();
        var last = SkidMarkStrip.NoMark;
        void Travel()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                emitter.Transform.Position += Vector3.Right;
                last = marks.AddMark(emitter.Transform.Position, Vector3.Up, 1, last);
                Frames();
            }
        }

        // The first journey lets the buffers grow, so that the second can be held to no
        // allocation.
        Travel();
        Assert.Equal(0, Allocated(Travel));
        // At one unit a frame and 60 frames a second, a life of 0.5 leaves about 30 units of
        // trail.
        Assert.InRange(trail.Mesh.Bounds.Size.X, 28, 30);

        emitter.Object.SetActive(false);
        emitter.Transform.Position = Vector3.Zero;
        emitter.Object.SetActive(true);
        Frames();
        // Anything kept from before the object was hidden would show as vertices here.
        Assert.Equal(0, trail.Mesh.VertexCount + marks.Mesh.VertexCount);
        Assert.InRange(emitter.Mesh.Bounds.Size.X, 0.5f, 2);
    }

    private static T Add<T>(T effect) where T : MeshEffect => new SceneObject("Effect").Add(effect);

    /// <summary>
    /// NoMark starts a new strip, and the index of its last mark is returned so that a caller can
    /// continue it.
    /// </summary>
    private static int Lay(SkidMarkStrip marks, float x, int count) => Enumerable.Range(0, count)
        .Aggregate(SkidMarkStrip.NoMark, (previous, z) => marks.AddMark(new Vector3(x, 0, z), Vector3.Up, 1, previous));
}
