namespace Zorvanti.Game.Core.Data;

/// <summary>Whether the player is VIP. It never ends, and its file lies beside the save folder.</summary>
public sealed class VipStatus : SaveableManager<VipStatus>
{
    internal const string Id = "vip_status";

    public bool isVip;

    public override string SaveId => Id;

    private protected override void Describe(SaveFields fields) => fields.Value("is_vip", ref isVip);
}
