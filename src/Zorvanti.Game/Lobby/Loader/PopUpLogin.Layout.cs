/*
 * Builds the login dialog's two steps, name and photo, which share one content area and one row of
 * buttons. The constructor makes the controls that change later, then the steps that hold them,
 * then one button for each step. It hides neither step, so ShowStep has to run before the dialog
 * is seen, which OnStart sees to.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

public sealed partial class PopUpLogin
{
    private readonly Node nameStep;
    private readonly Node photoStep;
    private readonly TextField userNameField;
    /// <summary>
    /// SelectPhoto sets the photo of both avatars at once: this one belongs to the name step,
    /// userPhotoSecond to the photo step.
    /// </summary>
    private readonly Avatar userPhotoMain = new(400);
    private readonly Avatar userPhotoSecond = new(190) { Anchor = At.Top, Position = new(0, -120) };
    private readonly AvatarCell[] cells;
    private readonly GameButton applyButton;
    private readonly GameButton selectButton;

    public PopUpLogin()
        : base(Languagecontroller.login_screen_title, wellHeight: 900)
    {
        // Submitted calls ApplyClickChanges without passing through applyButton, so a disabled
        // button does not hold it back.
        userNameField = new(new BodyText("", 54) { Color = Palette.Ink, MinFontSize = 24 })
        {
            Name = "name_field",
            Margin = new(Left: 28, Right: 28),
            MaxLength = LongestName,
            Edited = InputValueChanged,
            Submitted = ApplyClickChanges,
        };
        // The index is both the cell's place in totalPhotos and the number that is later stored as
        // userPhoto, so reordering the photos would change the avatars of existing players.
        cells = [.. UsersPhotos.totalPhotos.Select((_, index) => new AvatarCell(index) { Tapped = () => SelectPhoto(index) })];
        // NameStep and PhotoStep read userNameField and cells, which therefore have to be assigned
        // first.
        nameStep = Content.Add(NameStep());
        photoStep = Content.Add(PhotoStep());
        applyButton = Buttons.Add(new GameButton(Palette.Green, Languagecontroller.login_screen_apply_button, 600)
        {
            Name = "login_apply",
            Tapped = ApplyClickChanges,
        });
        selectButton = Buttons.Add(new GameButton(Palette.Green, Languagecontroller.select_avatar_popup_button, 600)
        {
            Name = "avatar_ok",
            Tapped = OkButtonClick,
        });
    }

    /// <summary>
    /// Measured from their centres, the name's slab spans -402 to 254 and the dice button 278 to
    /// 402: a row about the middle with a gap of 24. A change to one width means moving both.
    /// </summary>
    private Node NameStep() => new()
    {
        Stretch = Axes.Both,
        Children =
        [
            new Image(Glow.Golden(14, alpha: 190)) { Position = new(0, 150), Size = new(680) },
            new ClickButton
            {
                Name = "change_avatar",
                Position = new(0, 150),
                Size = userPhotoMain.Size,
                Tapped = MainFotoClick,
                Children =
                [
                    userPhotoMain,
                    new Image(new Bead(Palette.Blue, 7))
                    {
                        Anchor = new(0.86f, 0.14f),
                        Size = new(120),
                        Children = [new Image("icons/pencil", 76)],
                    },
                ],
            },
            new Headline(Languagecontroller.login_screen_nickname_title, 64) { Position = new(0, -175), Size = new(780, 84) },
            new Image(new Slab(Palette.Paper, 36))
            {
                Position = new(-74, -310),
                Size = new(656, 124),
                Children = [userNameField],
            },
            new IconButton(Palette.Blue, "icons/dice", 124)
            {
                Name = "random_name",
                Position = new(340, -310),
                Tapped = GenerateRandomNameButton,
            },
        ],
    };

    private Node PhotoStep()
    {
        var grid = new Grid(4, new(AvatarCell.Side)) { Spacing = new(22, 14), Children = cells }.InReadingOrder();
        return new()
        {
            Stretch = Axes.Both,
            Children =
            [
                new Image(Glow.Golden(14, alpha: 170))
                {
                    // The glow takes its anchor and position from the avatar, so the two have to
                    // move together; 320 against 190 leaves a rim of 65 on each side.
                    Anchor = At.Top,
                    Position = userPhotoSecond.Position,
                    Size = new(320),
                },
                userPhotoSecond,
                new Image(new Well(32))
                {
                    Margin = new(Left: 16, Top: 240, Right: 16, Bottom: 18),
                    Children = [new ScrollView(new Column { Padding = 16, Children = [grid] }) { Margin = 2 }],
                },
            ],
        };
    }

    /// <summary>
    /// Used only for a player who is not logged in yet. The frame is lowered by 200, which leaves
    /// room for the logo above it.
    /// </summary>
    private void ShowBackground()
    {
        Insert(1, new WelcomeBackground());
        Frame.Position = new(0, -200);
        Body.Add(new Logo(780, bounces: true) { Position = new(0, 690) });
    }
}
