using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The booster button, and its count of the boosters that this game still allows.</summary>
public sealed class GameHintsController : ClickButton
{
    private const int TutorialAllowance = 3;

    private readonly Image face = new("game/booster_button", 152);
    private readonly Badge hintText = new("", 58) { Position = new(56, 52) };

    public GameHintsController()
    {
        (Name, Size) = ("booster", new(148));
        Children = [face, hintText];
    }

    public int currentHints { get; private set; }

    /// <summary>Spends a booster. The tutorial's works even for a player who has none.</summary>
    public void HintClick()
    {
        Wallet.Add(Currency.Boosters, -1);
        Show(Math.Max(currentHints - 1, 0));
        hintText.Animate().Bump(1.4f);
        Add(new Sparkles());
    }

    protected override void OnStart()
    {
        var (player, catalogue) = (GameData.Instance, GameRooms.Instance);
        int levelHintsAvailable = player.isTutorial ? TutorialAllowance : catalogue.rooms[catalogue.currentRoomIndex].hintsAmount;
        Show(Math.Min(levelHintsAvailable, player.hints));
    }

    private void Show(int count)
    {
        (currentHints, hintText.Label.Text) = (count, count.ToText());
        face.Shade = count > 0 || GameData.Instance.isTutorial ? Shade.None : Shade.Grey;
    }
}
