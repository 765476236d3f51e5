/*
 * Builds a button for one avatar picture and locks it if the player's level is too low. The
 * constructor finds the required level through LevelFor and compares it once, so an existing cell
 * does not unlock when the player rises. Selection is separate: IsSelected only shows or hides the
 * green border with its tick.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>One avatar to choose. It is locked until the player reaches the level of its pack.</summary>
public sealed class AvatarCell : ClickButton
{
    public const float Side = 184;

    private readonly Node mark;

    public AvatarCell(int photoIndex)
    {
        int level = LevelFor(photoIndex);
        (Name, Size, PhotoIndex) = ($"avatar_{photoIndex.ToText()}", new(Side), photoIndex);
        (Interactable, GreysOut) = (GameData.Instance.level >= level, false);
        var photo = Add(new Image(UsersPhotos.Photo(photoIndex)) { Margin = 12 });
        mark = Add(new Image(new Border(Palette.Green.Light, 9))
        {
            Stretch = Axes.Both,
            Visible = false,
            Children = [new Image("icons/check", 64) { Anchor = new(0.85f, 0.16f) }],
        });
        if (!Interactable)
        {
            photo.Alpha = 100 / 255f;
            Add(new Image("icons/lock", 68) { Position = new(0, 44) });
            Add(new BodyText($"{Languagecontroller.select_avatar_popup_level}\n{level.ToText()}", 32)
            {
                Position = new(0, -34),
                Size = new(156, 88),
                Outline = Palette.Well,
            });
        }
    }

    public int PhotoIndex { get; }

    public bool IsSelected
    {
        set => mark.Visible = value;
    }

    /// <summary>
    /// Indexes run through the packs one after another. If the first pack held 10 photos and the
    /// second 6, index 9 would give -1 and the first pack, 10 to 15 would give 0 to 5 and the
    /// second, and 16 the third.
    /// </summary>
    private static int LevelFor(int photoIndex) => (photoIndex - UsersPhotos.photosListUnlockFirstPack.Length) switch
    {
        < 0 => GameConsts.PHOTO_FIRST_PACK_LEVEL,
        var past when past < UsersPhotos.photosListUnlockSecondPeck.Length => GameConsts.PHOTO_SECOND_PACK_LEVEL,
        _ => GameConsts.PHOTO_THIRD_PACK_LEVEL,
    };
}
