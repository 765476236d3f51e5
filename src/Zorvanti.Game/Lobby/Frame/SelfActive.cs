namespace Zorvanti.Game.Lobby.Frame;

/// <summary>A node that an animation can switch off at its end.</summary>
public sealed class SelfActive : Node
{
    public void SelfDisable() => Visible = false;
}
