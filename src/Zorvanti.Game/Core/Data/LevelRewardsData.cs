namespace Zorvanti.Game.Core.Data;

/// <summary>A level that the player has reached, and whether its prize was claimed.</summary>
public sealed class LevelRewardsData
{
    public int level;
    public bool isTaken;
}
