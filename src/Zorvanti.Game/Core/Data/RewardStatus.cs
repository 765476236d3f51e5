namespace Zorvanti.Game.Core.Data;

/// <summary>What keeps a reward from being lost, or paid twice, across runs. Its file lies beside the save folder.</summary>
public sealed class RewardStatus : SaveableManager<RewardStatus>
{
    internal const string Id = "reward_status";

    public bool isDailyRewardDue;

    /// <summary>The day of the stored challenge, as <see cref="DateOnly.DayNumber"/>; 0 while it is not known.</summary>
    public int challengeDayNumber;

    /// <summary>The friends who were paid for. They are not offered again, even if the cloud never heard of it.</summary>
    public List<string> paidInvitees = [];

    /// <summary>The number of the last push message whose gift this state holds: a message is paid for once.</summary>
    public long paidPushMessage;

    public override string SaveId => Id;

    private protected override void Describe(SaveFields fields)
    {
        fields.Value("is_daily_reward_due", ref isDailyRewardDue);
        fields.Value("challenge_day_number", ref challengeDayNumber);
        fields.Entries("paid_invitees", paidInvitees);
        fields.Value("paid_push_message", ref paidPushMessage);
    }
}
