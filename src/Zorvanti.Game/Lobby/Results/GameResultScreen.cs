/*
 * Lists the stored games as a scrolling column of Result rows, or shows a notice with a play
 * button when there are none. OnStart builds the rows from GameResult.Instance.resultsData and
 * keeps their order. After that ResultUpdate refreshes the rows that exist, on enable or when
 * called, and adds none for newer records.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>The stored games, newest first.</summary>
public sealed class GameResultScreen : Component, IResultsList
{
    private const float RowPitch = 252;
    private const float HeightAroundList = 500;

    private readonly List<Result> rows = [];
    private readonly Column resultParent;
    private readonly Node fader;
    private readonly Node emptyNotice;

    public GameResultScreen()
    {
        // The spacing is what the pitch leaves beside a row, 252 - 220 = 32.
        resultParent = new Column { Stretch = Axes.X, Spacing = RowPitch - Result.Height, Padding = new(Top: 12, Bottom: 70) };
        Stretch = Axes.Both;
        Children =
        [
            new ScrollView(resultParent) { Stretch = Axes.Both },
            fader = new Image(new Gradient(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(220)))
            {
                Dock = At.Bottom,
                Stretch = Axes.X,
                Size = new(0, 110),
            },
            emptyNotice = new Column
            {
                Position = new(0, 60),
                Spacing = 44,
                Children =
                [
                    new Image(Picture.Svg("art/empty_results")) { Size = new(768, 600) },
                    new BodyText(ExtraTexts.results_empty, 48) { Size = new(860, 150), Wrap = true, Outline = Palette.Ink },
                    new GameButton(Palette.Green, Languagecontroller.lobby_play)
                    {
                        Name = "results_play",
                        Tapped = () => MainMenuController.instance?.GoToPage(Screens.Lobby),
                    },
                ],
            },
        ];
    }

    public void ResultUpdate()
    {
        foreach (var row in rows)
        {
            // A finished game only needs its time text renewed. An unfinished one gets the full
            // refresh, which may set isGameFinished and so bring it here next time.
            if (row.isGameFinished)
            {
                row.UpdateGameDateTime();
            }
            else
            {
                row.UpdateGameResult();
            }
        }
    }

    /// <summary>
    /// Null when no row holds the record, as before OnStart has filled the list.
    /// </summary>
    public Node? GetCorrectCollectButton(ResultData record) => rows.Find(row => row.resultData == record)?.collectButton;

    protected override void OnStart() => ResultCreator();

    // Behind the leaderboard the list hears of no resume.
    protected override void OnEnable() => ResultUpdate();

    private void ResultCreator()
    {
        // Appends without clearing, so a second call would double the rows.
        rows.AddRange(GameResult.Instance.resultsData.Select(record => new Result(record)));
        resultParent.AddRange(rows);
        // On a canvas 1920 high 1420 remain for the list: 5 rows take 1260 and need no fader, 6
        // take 1512 and do.
        fader.Visible = App.Viewport.CanvasSize.Y - HeightAroundList < rows.Count * RowPitch;
        emptyNotice.Visible = rows.Count == 0;
    }
}
