using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The dialog with the music and sound switches.</summary>
public static class SettingsView
{
    /// <summary>It starts closed. Put it after the parts that it should cover.</summary>
    public static UIViewSettings Build()
    {
        var view = new UIViewSettings { BehaviourAtStart = UIViewBase.ViewFlags.Deactivated };
        return View(view,
            Dim(),
            Dialog("Settings", Close,
                view.MusicToggle = Switch("Music", view.OnMusicToggleChanged, Icons.Music),
                view.SfxToggle = Switch("Sound effects", view.OnSfxToggleChanged, Icons.Sound),
                Row(Button("Done", Close, icon: Icons.Check)).Padded(new Insets(0, 8, 0, 0))).Width(520).Stretched());

        void Close()
        {
            view.OnOkPressed();
            view.Deactivate();
        }
    }
}
