namespace Zorvanti.Game.Look;

/// <summary>What covers the screen during a scene change.</summary>
public sealed class LoadingFader : Box
{
    public LoadingFader()
        : base(Palette.Ink)
    {
        FillsWindow = Axes.Both;
        Add(new LoadingFaderTranslate());
    }
}

/// <summary>The fader's caption. The fader outlives a change of language, so the text is set at every showing.</summary>
public sealed class LoadingFaderTranslate : Component
{
    protected override void OnEnable()
    {
        DestroyChildren();
        Add(new Headline(Languagecontroller.loading_fader, 84, Palette.Violet) { MaxWidth = 900 });
    }
}
