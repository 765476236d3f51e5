namespace Zorvanti.Game.Look;

/// <summary>A room's colour, and the name of its picture.</summary>
public sealed record RoomLook(Hue Hue, string Motif)
{
    /// <summary>The image name comes from a service, so only a known one becomes a path.</summary>
    public static RoomLook Of(RoomData? room) =>
        room != null && HueOf(room.image_name) is { } hue
            ? new(hue, $"rooms/{room.image_name}")
            : new(Palette.Blue, "packs/coins_4");

    public static Picture ShowcasePicture(PrizesTypes prize) => Picture.Svg(prize switch
    {
        PrizesTypes.sony => "prizes/console",
        PrizesTypes.galaxy => "prizes/phone_a",
        _ => "prizes/phone_b",
    });

    private static Hue? HueOf(string imageName) => imageName switch
    {
        "clover_corner" => Palette.Green,
        "lantern_lane" or "copper_canyon" => Palette.Orange,
        "seashell_pier" or "glacier_gallery" => Palette.Blue,
        "maple_market" => Palette.Bronze,
        "firefly_garden" => Palette.Teal,
        "velvet_veranda" => Palette.Pink,
        "moonlit_marina" or "comet_crown" => Palette.Dusk,
        "orchid_penthouse" or "starlight_showcase" => Palette.Violet,
        "ruby_carousel" => Palette.Red,
        "gilded_gazebo" => Palette.Gold,
        _ => null,
    };
}
