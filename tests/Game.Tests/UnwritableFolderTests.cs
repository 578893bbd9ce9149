/*
 * Keeps the game from writing its data folder and checks that the player is told so and can still
 * play. Each way of doing this is a pair of actions, one to set the obstacle and one to lift it,
 * looked up by a name that the theories pass in. The obstacle is set during a restart and lifted
 * in a finally block, after the game's host has been disposed.
 */
using ProjectVORN;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class UnwritableFolderTests
{
    /// <summary>Ways of keeping the game from writing its folder, each with the way to undo it.</summary>
    private static readonly Dictionary<string, (Action<string> Make, Action<string> Undo)> Folders = new()
    {
        ["an immutable folder"] = (folder => OddFile.MakeImmutable(folder), folder => OddFile.Free(folder)),
        ["a read-only disk"] = (
            folder =>
            {
                // Binding the folder onto itself makes it a mount of its own, so the read-only
                // remount below affects this folder and not the whole file system.
                OddFile.Run("mount", "--bind", folder, folder);
                OddFile.Run("mount", "-o", "remount,bind,ro", folder);
            },
            folder => OddFile.Run("umount", folder)),
        ["a folder that can be written"] = (_ => { }, _ => { }
        ),
    };

    public static TheoryData<string> FolderNames => [.. Folders.Keys];

    [OddFileTheory]
    [MemberData(nameof(FolderNames))]
    public void A_folder_that_cannot_be_written_is_told_once_at_the_start_and_play_goes_on(string name)
    {
        var (make, undo) = Folders[name];
        using var game = new Playtest.Game();
        var seen = new List<string>();
        game.FrameEnded += () => seen.AddRange(game.Texts);
        WaitForMenus(game);
        Assert.DoesNotContain(Tips.NotSaved, seen);

        game.Restart(() => make(game.DataFolder));
        try
        {
            WaitForMenus(game);
            // The writable folder is the control: it goes through the same restart and must not
            // bring up the message.
            Assert.Equal(name != "a folder that can be written", seen.Contains(Tips.NotSaved));

            // Forgets the message shown at the start, so that showing it again on the way into the
            // run would fail.
            seen.Clear();
            game.StartRun();
            Assert.Equal(GameManager.Scenes.GameScene, GameManager.Instance!.CurrentScene);
            Assert.DoesNotContain(Tips.NotSaved, seen);
        }
        finally
        {
            // The game must let go of the folder before the obstacle is lifted. Both steps run
            // even when an assertion fails, or the mount or the immutable mark would outlast the
            // test.
            game.Host.Dispose();
            undo(game.DataFolder);
        }
    }

    [OddFileTheory]
    [InlineData("an immutable folder")]
    [InlineData("a read-only disk")]
    public void A_first_start_in_a_folder_that_cannot_be_written_tells_of_its_failing_saves_once(string name)
    {
        var (make, undo) = Folders[name];
        using var game = new Playtest.Game();
        game.Restart(() =>
        {
            // Emptied before the obstacle is set, as deleting would fail afterwards. With no files
            // left, this counts as a first start.
            Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
            make(game.DataFolder);
        });
        try
        {
            WaitForMenus(game);
            Assert.Single(game.Errors, error => error.Contains("could not be saved"));
        }
        finally
        {
            game.Host.Dispose();
            undo(game.DataFolder);
        }
    }

    private static void WaitForMenus(Playtest.Game game) =>
        game.WaitFor(() => GameManager.Instance is { CurrentScene: GameManager.Scenes.MenuScene, TransitionCanvas.Enabled: false });
}
