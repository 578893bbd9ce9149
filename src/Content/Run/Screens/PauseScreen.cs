/*
 * Builds the pause dialog around a StatePaused, whose methods handle the clicks and whose toggle
 * fields are filled in as the switches are made.
 */
using ProjectVORN;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The pause screen.</summary>
public static class PauseScreen
{
    /// <param name="canLeave">False in a scene that has nowhere to go back to.</param>
    public static StatePaused Build(bool canLeave = true)
    {
        var pause = new StatePaused();
        // Leave is created either way and merely switched off when canLeave is false, so the
        // dialog is put together the same in both cases.
        var leave = Button("Leave", pause.OnCancelRaceButtonClick, Palette.Red, Icons.Home).Grow();
        // Escape is bound to Resume here and to the pause button in the HUD, so one key serves
        // both ways.
        return Page(pause,
            Dim(),
            Dialog("Paused", null,
                pause.MusicToggle = Switch("Music", pause.OnMusicToggleChanged, Icons.Music),
                pause.SfxToggle = Switch("Sound effects", pause.OnSfxToggleChanged, Icons.Sound),
                pause.HideHUDToggle = Switch("Hide display", pause.OnHudToggleChanged, Icons.Gear),
                pause.DeveloperCheatsToggle = Switch("Cheats", null, Icons.Wrench).Inactive(),
                Button("Resume", pause.OnResumeButtonClick, icon: Icons.Play).OnKey(Key.Escape),
                Row(14, Button("Restart", pause.OnRestartButtonClick, Palette.Blue, Icons.Restart).Grow(), canLeave ? leave : leave.Inactive()))
                .Width(560).Stretched());
    }
}
