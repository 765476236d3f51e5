/*
 * Stacks a photo, a ringed flag and a VIP mark on a white plate, with measures that follow the
 * given size. The two marks start hidden, and the Show overloads and ShowUser all end in the one
 * that fills in every layer.
 */
namespace Zorvanti.Game.Look;

/// <summary>A player's picture in a ring, with a flag and a VIP mark when there are any.</summary>
public sealed class Avatar : Image
{
    private readonly Image photo;
    private readonly Image flagRing;
    private readonly Image flag;
    private readonly Image vip;

    public Avatar(float size)
        : base(new Plate(Palette.White))
    {
        Size = new(size);
        photo = Add(new Image { Margin = MathF.Round(size * 0.055f) });
        flag = new Image { Margin = MathF.Max(2, MathF.Round(size * 0.02f)) };
        // At size 200 the flag ring is 76 units wide and the VIP mark 95. The cap of 96 takes over
        // from a size of about 253.
        float mark = MathF.Round(Math.Min(size * 0.38f, 96));
        flagRing = Add(new Image(new Plate(Palette.White))
        {
            Anchor = new(0.88f, 0.18f),
            Size = new(mark),
            Visible = false,
            Children = [flag],
        });
        vip = Add(new Image("icons/vip", mark * 1.25f) { Anchor = new(0.1f, 0.18f), Visible = false });
    }

    /// <summary>
    /// Changes the photo alone and leaves the flag and the VIP mark as they are.
    /// </summary>
    public int PhotoIndex
    {
        set => photo.Picture = UsersPhotos.Photo(value);
    }

    public void Show(int photoIndex, string? countryCode, bool isVip)
    {
        PhotoIndex = photoIndex;
        flag.Picture = GameHelper.instance.GetCountryFlag(countryCode);
        flagRing.Visible = true;
        vip.Visible = isVip;
    }

    public void Show(PlayerResultData player) => Show(player.playerPhoto, player.playerCountryCode, player.isVIP);

    /// <summary>Shows the player at this device.</summary>
    public void ShowUser() =>
        Show(GameData.Instance.userPhoto, GameData.Instance.countryCode, GameHelper.instance.isUserSubscription);
}
