/*
 * Fills a rung for a given level and plays its short effects. Show derives everything from three
 * levels: the rung's own, the avatar's and the player's. It then hands the dots to
 * CurrentLevelPoints and the card to PrizesHandler. Each call sets the whole state anew, because a
 * rung may have shown another level before.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Levels;

/// <summary>One rung of the ladder: a level's star, the dots that lead on to the next, and its rewards.</summary>
public sealed partial class LevelPopUp : Node
{
    private const float ProgressPerDot = 0.111111111f;

    public int Level { get; private set; }

    public Node CollectButton => collectButton;

    /// <param name="avatarLevel">Where the avatar stands. While it is climbing, the player's level is higher.</param>
    public void Show(int level, LevelsRewardsObj[] rewards, int avatarLevel)
    {
        var player = GameData.Instance;
        bool isOpen = level <= avatarLevel;
        // Level has to be set before PrizesHandler runs, which reads it to find the claim entry
        // and the card's colour.
        levelText.Level = Level = level;
        (levelImage.Shade, padlock.Visible) = (isOpen ? Shade.None : Shade.Grey, !isOpen);
        levelGlow.Visible = level == avatarLevel;
        // With the avatar at 4 and the player at 6, rung 4 has full dots and rung 5 none, since it
        // is still locked. Only the player's own level shows a fraction.
        CurrentLevelPoints(!isOpen ? 0 : level < player.level ? 1 : (float)player.levelXp / player.levelXpMax);
        PrizesHandler(rewards, isOpen);
    }

    public void PlayArrival()
    {
        levelImage.Animate().Bump(1.4f, 0.4f);
        card.Animate().Bump(1.06f, 0.4f);
        Add(new Sparkles(150, 10) { Position = levelImage.Position });
    }

    public void PlayClaim() => Array.ForEach(prizes, slot => slot.Stamp());

    private void CurrentLevelPoints(float progress)
    {
        // Dot n lights above (n + 1) / 9, so a progress of 0.5 lights four dots, and all seven are
        // lit beyond 7 / 9, a little before the level is complete.
        foreach (var (index, dot) in points.Index())
        {
            dot.Picture = new Bead(progress > (index + 1) * ProgressPerDot ? Palette.Gold : Palette.Violet);
        }
    }

    private void PrizesHandler(LevelsRewardsObj[] rewards, bool isOpen)
    {
        var entry = LevelPrizes.EntryOf(Level);
        // Without an entry both are false. An entry may exist before the climbing avatar arrives,
        // so isOpen holds the claim back until then.
        bool isTaken = entry is { isTaken: true }, isWaiting = isOpen && entry is { isTaken: false };
        foreach (var (index, slot) in prizes.Index())
        {
            slot.Show(rewards[index], isTaken);
        }

        // The first match wins: an unclaimed level 10 is gold while it waits, and pink only while
        // it is locked.
        var hue = isWaiting ? Palette.Gold : isTaken ? Palette.Dusk : Level % 5 == 0 ? Palette.Pink : Palette.Violet;
        card.Picture = new Slab(hue) { Lip = 10, RaysFrom = isTaken ? null : new(0.5f, 0.4f) };
        startSign.Visible = Level == 1;
        prizeRow.Position = new(0, isWaiting ? 22 : 0);
        CollectButtonsActive(isWaiting);
    }

    private void CollectButtonsActive(bool active) => collectButton.Visible = collectButtonPrizes.Visible = active;
}
