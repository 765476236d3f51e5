/*
 * Lays out the title screen: logo, hero picture, a tip, the loading bar and the count of online
 * players. The three text nodes start as empty holders, which ShowTexts fills once LoadData runs.
 * The spinner and the player count share one place, and FinishLoadingFirestore swaps them when the
 * configuration is there.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

public sealed partial class LoaderController
{
    private readonly Slider slider;
    private readonly Node sliderHandle = new BallFace(104) { Number = 7 };
    /// <summary>
    /// A holder with its own visibility: OnUpdate can switch it on and off without regard to the
    /// label inside.
    /// </summary>
    private readonly Node downloadDataText = new() { Position = new(0, 4), Visible = false };
    private readonly Node tipText = new() { Margin = new(Left: 200, Top: 20, Right: 36, Bottom: 20) };
    /// <summary>
    /// The right margin of 200 keeps the text clear of the count, which reaches 108 + 85 = 193 from
    /// the edge.
    /// </summary>
    private readonly Node onlinePlayersText = new() { Margin = new(Left: 92, Right: 200) };
    private readonly Node onlineImageWaiting = new Spinner(56) { Anchor = At.Right, Position = new(-108, 0) };
    private readonly BodyText onlinePlayersAmount = new("", 46)
    {
        Name = "online_players",
        Anchor = At.Right,
        Position = new(-108, 0),
        Size = new(170, 64),
        Color = Palette.Green.Light,
        Visible = false,
    };

    public LoaderController()
    {
        Stretch = Axes.Both;
        var logo = new Logo(920, bounces: true) { Anchor = new(0.5f, 0.83f) };
        var hero = new Image(Picture.Svg("art/loader_hero")) { Anchor = new(0.5f, 0.51f), Size = new(1044, 812) };
        slider = new Slider(new Well(), new Bead(Palette.Green), 8)
        {
            Anchor = At.Bottom,
            Position = new(0, 256),
            Size = new(900, 72),
            Handle = sliderHandle,
            Children = [downloadDataText],
        }.InReadingOrder();
        Children =
        [
            hero,
            logo,
            new Image(new Slab(Palette.Dusk, 48))
            {
                Anchor = At.Bottom,
                Position = new(0, 460),
                Size = new(960, 200),
                Children = [new Image("icons/star", 132) { Anchor = At.Left, Position = new(108, 0), Rotation = 10 }, tipText],
            }.InReadingOrder(),
            slider,
            new Image(new Well())
            {
                Anchor = At.Bottom,
                Position = new(0, 120),
                Size = new(660, 88),
                Children =
                [
                    new Image("icons/globe", 64) { Anchor = At.Left, Position = new(50, 0) },
                    onlinePlayersText,
                    onlineImageWaiting,
                    onlinePlayersAmount,
                ],
            }.InReadingOrder(),
        ];

        // A ScaleTo without a duration sets the starting size at once, and the second one grows
        // from there.
        logo.Animate().ScaleTo(0.7f).ScaleTo(1, 0.5f, Ease.OutBack);
        hero.Animate().ScaleTo(0.85f).ScaleTo(1, 0.6f, Ease.OutBack);
        sliderHandle.Animate().Spin(0.6f);
    }

    // A label takes its font from the language, which is settled only after the screen is built.
    private void ShowTexts(Phrase tip)
    {
        // The language has to be settled before this call, which is why OnStart picks it before
        // LoadData.
        Fill(tipText, new(tip, 44) { Name = "tip", Stretch = Axes.Both, Wrap = true });
        Fill(onlinePlayersText, new(Languagecontroller.loader_online_players, 38) { Stretch = Axes.Both, Color = Palette.Mist });
        Fill(downloadDataText, new(ExtraTexts.loader_downloading, 38) { MaxWidth = 720, Outline = Palette.Green.Lip });

        static void Fill(Node holder, BodyText text)
        {
            // Clearing the holder first lets a later call replace the label instead of laying a
            // second one over it.
            holder.DestroyChildren();
            holder.Add(text);
        }
    }
}
