/*
 * Checks the finished audio content by measuring samples rather than listening. One test gathers
 * the table's clips with the engine and skid loops and tests level, offset, steps and ends. The
 * other compares the table's ids with the types, regions and pickups they refer to, so a renamed
 * screen or a new pickup without a sound fails here.
 */
using Vorn.Content;

namespace Vorn.Tests;

public sealed class SoundTests : HostedTest
{
    private static SoundClip[] Engines =>
    [
        .. new[] { EngineVoices.Buggy, EngineVoices.Truck, EngineVoices.Muscle, EngineVoices.Racer, EngineVoices.Electric, EngineVoices.Turbine }
            .Select(voice => voice.EngineSound!),
    ];

    [Fact]
    public void Every_clip_is_audible_unclipped_and_free_of_clicks()
    {
        var items = SoundTable.Groups().SelectMany(group => group.Items);
        // A clip inherits the loop flag of its item, while engines and the skid count as loops. A
        // clip used both ways stays as two pairs after Distinct and meets both end checks.
        var clips = items.SelectMany(item => item.RandomClipList.Append(item.Clip!).Select(clip => (Clip: clip, Loops: item.Loopping)))
            .Concat(Engines.Append(VehicleRig.Template.Prototype.SoundController!.WheelSkidClip!).Select(clip => (Clip: clip, Loops: true)));

        Assert.All(clips.Distinct(), entry =>
        {
            var (samples, step) = (entry.Clip.Samples.ToArray(), entry.Clip.Channels);
            Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.99f);
            // Ten times the logarithm of the mean square is the level in decibels: an RMS of 0.1
            // gives -20.
            Assert.InRange(10 * MathF.Log10(samples.Average(sample => sample * sample)), -35, -15);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);

            // Nothing here is bright enough to leap by most of its own height in one sample; a click does.
            var steepest = samples.Skip(step).Zip(samples, (next, sample) => MathF.Abs(next - sample)).Max();
            Assert.InRange(steepest, 0, 0.7f * samples.Max(MathF.Abs));
            // A loop's first sample must continue the line through its last two: 0.10 then 0.12
            // predicts 0.14. A one-shot must start and end near zero.
            if (entry.Loops)
            {
                // The wave goes on across the seam as it came up to it.
                Assert.Equal(2 * samples[^step] - samples[^(2 * step)], samples[0], 0.02f);
            }
            else
            {
                Assert.InRange(MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])), 0, 0.01f);
            }
        });
    }

    [Fact]
    public void The_table_names_only_screens_and_regions_that_exist_and_has_a_sound_for_every_pickup()
    {
        var ids = SoundTable.Groups().ToDictionary(group => group.Id, group => group.Items.ConvertAll(item => item.Id));
        var screens = ids[SoundManager.STATE_GROUP].Concat(ids[SoundManager.VIEW_GROUP]).Where(id => id.Contains('.'));

        // Ids with a dot are type names, and an outcome suffix is stripped before the lookup.
        Assert.All(screens, id => Assert.NotNull(typeof(GameManager).Assembly.GetType(id.Replace("Success", "").Replace("Fail", ""))));
        Assert.Equivalent(Catalog.Regions().Where(region => region.RegionLocations.Count > 0).Select(region => region.Id),
            ids[SoundManager.REGION_GROUP], strict: true);
        Assert.Equivalent(Enum.GetNames<ProjectVORN.CollectableType>().Select(name => name.ToLowerInvariant()),
            ids[SoundManager.COLLECTIBLE_GROUP], strict: true);
    }
}
