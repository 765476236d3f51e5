namespace Zorvanti.Engine;

/// <summary>Loops a clip for as long as it is active; hide it to switch the music off.</summary>
public sealed class MusicSource(string clip) : Component
{
    protected internal override void OnEnable() => App.Get<IAudio>().SetMusic(clip);

    protected internal override void OnDisable() => App.Get<IAudio>().SetMusic(null);
}
