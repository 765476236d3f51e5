using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

/// <summary>
/// The game scene's controller. This file sets a game up; the card, the energy, the power-ups, the tutorial and the
/// endings each have a file of their own.
/// </summary>
public sealed partial class GameController : Component
{
    public readonly int[,] boardArray = new int[Board.Side, Board.Side];

    /// <summary>The numbers called so far.</summary>
    public readonly List<int> availableNumbers = [];

    /// <summary>The centre number, then every number in the order of its marking.</summary>
    public readonly List<int> numbersSpawnedAndMarked = [];

    // The test mode plays a fixed card and fixed balls. It has to be switched on before the scene starts.
    public bool isTest;
    public int[] ballsBoardTest = [1, 2, 3, 4, 5, 16, 17, 18, 19, 20, 31, 32, 33, 34, 35, 46, 47, 48, 49, 50, 61, 62, 63, 64, 65];
    public int[] ballsToSpawnTest = [.. Enumerable.Range(1, Board.Numbers)];

    public static GameController? instance => App.Find<GameController>();

    /// <summary>Whether the first prize is a physical one.</summary>
    public bool isPrizesRoom { get; private set; }

    /// <summary>The record of the game being played.</summary>
    internal static ResultData Record => GameResult.Instance.resultsData[0];

    private static GameData Player => GameData.Instance;

    private bool IsPhysicalPrizeOpen => isPrizesRoom && bingoPlayers.playerPlace == 0;

    public void DisabelButton(Button button) => button.Interactable = false;

    protected override void OnStart()
    {
        isTutorial = ballSpawner.isTutorial = Player.isTutorial;
        tutorialText.Visible = isTutorial;
        boosterTutorial.Visible = !isTutorial;
        if (isTutorial || isTest)
        {
            Board.GenerateTestBoard(isTutorial ? ballsBoardTutorial : ballsBoardTest, boardArray);
        }
        else
        {
            Board.GenerateBoard(boardArray);
        }

        isPrizesRoom = Record is SpecialResultData { prizes: [{ type: RoomExchangeTypes.prizes }, ..] };
        FillBoardText();
        numbersSpawnedAndMarked.Add(Board.NumberAt(boardArray, Board.CentreCell));
        FitSafeArea();

        // Painted with the first frame, which paints the whole table anyway, rather than in the middle of the game.
        App.Rehearse(new Node { Children = [.. PowerUpSlot.Foretaste(), .. EnergyGauge.Foretaste(), Look.Sparkles.Star()] });
    }

    protected override void OnUpdate() => UpdateEnergy();

    // The save manager holds back while a result is pending, so the game saves for itself.
    protected override void OnPause(bool pause)
    {
        if (pause)
        {
            SaveManager.Instance.SaveData();
        }
    }

    protected override void OnQuit() => SaveManager.Instance.SaveData();

    private void FillBoardText()
    {
        foreach (var (index, cell) in boardNumbersButtons.Index())
        {
            cell.Number = Board.NumberAt(boardArray, index);
            cell.Tapped = () => NumberClick(cell.Number, cell);
        }
    }

    // The dark layers fill the whole window by themselves; only the main screen has to give way.
    private void FitSafeArea()
    {
        var view = App.Viewport;
        if (view.WindowSize.X > GameConsts.REFERENCE_RESOLUTION_WIDTH)
        {
            float safeHeight = view.Height - view.UnsafeTop - view.UnsafeBottom;
            mainScreen.Scale = new(1 - (Math.Abs(view.UnsafeTop - view.UnsafeBottom) / safeHeight));
        }
    }
}
