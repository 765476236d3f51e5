using System.Text.Json.Serialization;

namespace Zorvanti.Game.Core.Data;

/// <summary>One player of a game.</summary>
public sealed class PlayerResultData : IJsonOnDeserialized
{
    public int playerPhoto;

    /// <summary>In seconds; <see cref="GameConsts.PRIZELESS_PLAYER_TIME"/> for one who did not finish.</summary>
    public int playTime;

    public string playerCountryCode = "";
    public int xp;
    public string playerNickName = "";
    public bool isUserPlayer;
    public bool isQuit;
    public bool isVIP;

    void IJsonOnDeserialized.OnDeserialized()
    {
        playerCountryCode ??= "";
        playerNickName ??= "";
    }
}
