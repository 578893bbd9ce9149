using ProjectVORN;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class GlobeTests : MenuTest
{
    public GlobeTests() => Game.PassFirstStart();

    [Fact]
    public void The_circles_grow_from_a_quarter_while_they_fade_stop_under_the_map_and_start_again_after_it()
    {
        var indicator = Game.WaitFor<StateMainMenu>().MapIndicator;
        RectTransform[] circles = [indicator.CircleOneRect, indicator.CircleTwoRect];
        for (var visit = 0; visit < 2; visit++)
        {
            var seen = Watch(circles, seconds: 2.5f);
            var full = seen[0].Max(frame => frame.Size);
            foreach (var frames in seen)
            {
                // Each loop starts over from a quarter, which the first frame of growth has already left behind.
                Assert.InRange(frames.Min(frame => frame.Size), full / 4, full * 0.4f);
                Assert.Equal(full, frames.Max(frame => frame.Size), tolerance: 1);

                // It is fully there while it still grows, and gone by the time it has grown.
                Assert.InRange(frames.First(frame => frame.Alpha > 0.99f).Size, full / 2, full * 0.9f);
                Assert.Equal(0, frames.Last(frame => frame.Size > full * 0.99f).Alpha, tolerance: 0.05f);
            }

            Assert.True(Game.Sees(Home.Name));
            Game.OpenMap();
            Assert.All(circles, circle => Assert.Equal((full / 4, false), (circle.SizeDelta.X, circle.Require<Image>().Enabled)));
            Game.Click("Back");

            // The second circle keeps to its delay each time the globe comes back.
            Game.Wait(indicator.CircleTwoDelay - 0.1f);
            Assert.Equal((true, false), (circles[0].Require<Image>().Enabled, circles[1].Require<Image>().Enabled));
        }
    }

    [Fact]
    public void Coming_back_to_the_third_region_faces_it_under_its_own_name_and_the_next_step_leads_to_the_fourth()
    {
        // Every region that the globe faces stands at the same place in the window, as the first does now.
        Game.Wait(1);
        var faced = Game.WaitFor<StateMainMenu>().MapIndicator.Transform.Position;
        var peak = Catalog.Regions()[2];
        PlayerDataManager.Instance.GetRegionProgression(peak, createIfNotFound: true);
        Run.Region.CurrentRegion = peak;
        GameManager.Instance!.SwitchToScene(GameManager.Scenes.MenuScene);
        WaitForMenus();
        var globe = Game.WaitFor<StateMainMenu>();
        Game.Wait(1);
        Assert.Equal(peak, globe.WorldMap.CurrentSelectedRegion.Region);
        Assert.True(Game.Sees(peak.Name) && Game.CanClick("Explore"));
        Assert.Equal(0, Vector3.Distance(faced, globe.MapIndicator.Transform.Position), tolerance: 1);

        Game.Click("Next region");
        Game.Wait(1);
        Assert.Equal(3, globe.WorldMap.RegionLocations.IndexOf(globe.WorldMap.CurrentSelectedRegion));
        Assert.True(Game.Sees("Coming soon!"));
    }

    [Fact]
    public void The_settings_opened_over_the_globe_cover_it_stop_the_music_at_once_and_keep_it_off()
    {
        var music = SoundManager.Instance!.MusicSource!;
        Game.Wait(1);
        Assert.True(music.IsPlaying);
        Game.Click("Settings");
        Assert.False(Game.CanClick("Next region") || Game.CanClick("Explore"));
        Game.Click("Music");
        Assert.False(music.IsPlaying);
        Game.Click("Done");
        Assert.Equal("""{"Music":false,"Sfx":true}""", PlayerPrefsManager.LoadString("settings"));

        Game.OpenMap();
        Game.Wait(1);
        Assert.False(music.IsPlaying);
    }

    /// <summary>The width and alpha of each circle in every frame, from the first in which it shows.</summary>
    private List<(float Size, float Alpha)>[] Watch(RectTransform[] circles, float seconds)
    {
        var seen = circles.Select(_ => new List<(float Size, float Alpha)>()).ToArray();
        for (var frame = 0; frame < seconds / Game.FrameSeconds; frame++)
        {
            Game.Frames();
            for (var i = 0; i < circles.Length; i++)
            {
                if (circles[i].Require<Image>().Enabled)
                {
                    seen[i].Add((circles[i].Size.X, circles[i].Require<Image>().Colour.A));
                }
            }
        }

        return seen;
    }
}
