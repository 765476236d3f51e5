using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>
/// Tells the player, once at start-up, that a save file could not be used whole and where it was kept. It lies over
/// every scene, so that the loader may go on to the lobby or the login beneath it.
/// </summary>
public sealed class PopUpSaveSetAside : Dialog
{
    private PopUpSaveSetAside(IEnumerable<string> folders)
        : base(ExtraTexts.save_set_aside_title, wellHeight: 560)
    {
        Name = "save_set_aside";
        AddEmblem("icons/document");
        Content.AddRange(
        [
            new BodyText(ExtraTexts.save_set_aside_text, 44) { Dock = At.Top, Size = new(800, 260), Position = new(0, -24), Wrap = true },
            new Image(new Slab(Palette.Paper))
            {
                Dock = At.Bottom,
                Position = new(0, 36),
                Size = new(820, 200),
                Children =
                [
                    new BodyText(string.Join('\n', folders), 36) { Color = Palette.Ink, Margin = new(28, 20), MinFontSize = 16 },
                ],
            },
        ]);
        Buttons.Add(new GameButton(Palette.Green, ExtraTexts.ok, 460) { Name = "ok", Tapped = ClosePopUp });
    }

    protected override bool IsQueued => false;

    /// <summary>Opens the dialog when the saves that were just loaded left anything aside.</summary>
    public static void OpenIfNeeded(App app)
    {
        var folders = SaveManager.Instance.SetAside.Select(Path.GetDirectoryName).OfType<string>().Distinct().ToList();
        if (folders.Count > 0)
        {
            app.Overlay.Add(new PopUpSaveSetAside(folders));
        }
    }
}
