/*
 * Lays out samples of the interface kit in one column, added straight to the app's scene without
 * opening a game scene. Line and Ring are small factories for the rows and for the ring-shaped
 * progress image. The values are fixed examples, so the picture shows the looks of the controls
 * and not a player's real state.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Gallery.Shots;

/// <summary>The kit on its own.</summary>
internal static class KitShots
{
    [Shot("kit")]
    public static void Kit(GameDriver game)
    {
        game.AsVeteran();
        // These two are made ahead of the tree because Show has to be called on them, which an
        // initializer inside the collection can't do.
        var (avatar, medal) = (new Avatar(150), new Medal(100));
        avatar.Show(1, "BR", isVip: true);
        medal.Show(1, "1");
        // The five balls are numbered column * 15 + 9, which gives 9, 24, 39, 54 and 69: one from
        // each band of fifteen. The gold button is added with Interactable off, to show its
        // disabled look beside the two enabled ones.
        game.App.Scene.Add(new Column
        {
            Spacing = 44,
            Children =
            [
                Line(
                    new CounterPill(Currency.Coins, 270),
                    new CounterPill(Currency.Boosters, 200),
                    new CounterPill(Currency.Spins, 200),
                    new Badge()),
                new Logo(640),
                new Ribbon(Languagecontroller.leaderboard_popup_title),
                Line(
                    new GameButton(Palette.Green, Languagecontroller.lobby_play, 300, 104),
                    new GameButton(Palette.Pink, "+40", 300, 104) { Icon = Wallet.Icon(Currency.Spins) },
                    new GameButton(Palette.Gold, Languagecontroller.result_collect, 300, 104) { Interactable = false }),
                Line(
                    new IconButton(Palette.Violet, "glyphs/back"),
                    new IconButton(Palette.Blue, "glyphs/plus"),
                    new CloseButton(), avatar, medal, new Spinner()),
                Line([.. Enumerable.Range(0, 5).Select(column => new BallFace(160) { Number = (column * 15) + 9 })]),
                Line(new ProgressBar(Palette.Gold, 560) { Value = 0.43f, Caption = { Text = "43%" } }, Ring()),
                new Image(new Slab(Palette.Blue) { RaysFrom = new(0.15f, 0.5f) })
                {
                    Size = new(1000, 200),
                    Children =
                    [
                        Line(
                            new Headline("1,400", 72) { Gold = true },
                            new Chip(Picture.Svg("icons/person"), "10", 130),
                            new Amount(Currency.RedTickets, 3),
                            new BodyText("ana□maria")),
                    ],
                },
                new Node
                {
                    Size = new(0, 200),
                    Children =
                    [
                        new Bubble(Languagecontroller.tutorial_gameplay_bubble_daub) { Anchor = At.Bottom },
                        new Hand { Position = new(400, 60) },
                    ],
                },
            ],
        });
        game.Wait(0.5f);
    }

    /// <summary>
    /// Takes the children as params, so it accepts both a written list and the spread sequence of
    /// balls.
    /// </summary>
    private static Row Line(params Node[] nodes) => new() { Spacing = 32, Children = nodes };

    private static Image Ring() =>
        new(new Border(Palette.Green.Light, 14)) { Size = new(110), FillMode = FillMode.Ring, Fill = 0.7f };
}
