namespace Zorvanti.Game.Core.Data;

/// <summary>The avatars, in three packs. A player's photo is an index into <see cref="totalPhotos"/>.</summary>
public static class UsersPhotos
{
    public static Picture[] photosListUnlockFirstPack => Loaded.First;

    public static Picture[] photosListUnlockSecondPeck => Loaded.Second;

    public static Picture[] photosListUnlockThirdPack => Loaded.Third;

    public static Picture[] totalPhotos => Loaded.All;

    private static Packs Loaded => App.Current.State<Packs>();

    /// <summary>Lists the packs now, where they would otherwise be listed on first use.</summary>
    public static void Load() => _ = Loaded;

    /// <summary>An avatar. Indices come from saves and from other players, so an unknown one gives the first.</summary>
    public static Picture Photo(int index) => totalPhotos.ElementAtOrDefault(index) ?? totalPhotos[0];

    /// <summary>An opponent's avatar: one time in ten from the second pack, otherwise from the first.</summary>
    public static int GetRandomPhoto() => Dice.Range(0, 10) < 9
        ? GetRandomPhotoLevel0()
        : photosListUnlockFirstPack.Length + Dice.Range(0, photosListUnlockSecondPeck.Length);

    public static int GetRandomPhotoLevel0() => Dice.Range(0, photosListUnlockFirstPack.Length);

    private sealed class Packs
    {
        public Picture[] First { get; } = App.Current.Assets.PicturesIn("LoginFotos/UnlockLevel-0");

        public Picture[] Second { get; } = App.Current.Assets.PicturesIn("LoginFotos/UnlockLevel-10");

        public Picture[] Third { get; } = App.Current.Assets.PicturesIn("LoginFotos/UnlockLevel-15");

        public Picture[] All => field ??= [.. First, .. Second, .. Third];
    }
}
