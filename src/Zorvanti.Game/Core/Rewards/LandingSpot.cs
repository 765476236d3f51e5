namespace Zorvanti.Game.Core.Rewards;

/// <summary>The tagged picture of a counter, which reward icons fly to and which bumps as they land.</summary>
public sealed class LandingSpot : Image
{
    public LandingSpot(string tag, Picture picture)
        : base(picture) => Tag = tag;

    public void Bump()
    {
        StopTweens();
        Animate().Bump(1.25f, 0.2f);
    }
}
