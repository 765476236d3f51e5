namespace Zorvanti.Game.Core.Helpers;

// Deferred actions and fades. The caller starts these routines on the node whose life they should share.
public static partial class Utilities
{
    public static IEnumerable<Wait> WaitFunction(float secToWait, Action action)
    {
        yield return Wait.Seconds(secToWait);
        action();
    }

    public static IEnumerable<Wait> WaitFrameFunction(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    public static IEnumerable<Wait> WaitFrameFunction(Action<bool> action, bool value) => WaitFrameFunction(() => action(value));

    public static void FadeIn(Node uiWidget, float fadeTime, float startAlpha) =>
        uiWidget.StartRoutine(DoFadeIn(uiWidget, fadeTime, startAlpha));

    /// <param name="startAlpha">Negative to start from the present opacity.</param>
    public static IEnumerable<Wait> DoFadeIn(Node uiWidget, float fadeTime, float startAlpha)
    {
        float from = startAlpha >= 0 ? startAlpha : uiWidget.Alpha;
        for (float elapsed = 0; elapsed < fadeTime;)
        {
            elapsed += App.Current.DeltaTime;
            uiWidget.Alpha = float.Lerp(from, 1, MathF.Min(elapsed / fadeTime, 1));
            yield return Wait.Frame;
        }
    }

    /// <summary>Leaves the opacity alone until the last <paramref name="fadeTime"/> seconds of the total.</summary>
    public static IEnumerable<Wait> FadeOut(Node canvasGroup, float fadeTime, float totalTime)
    {
        for (float elapsed = 0; elapsed <= totalTime;)
        {
            elapsed += App.Current.DeltaTime;
            if (totalTime - elapsed <= fadeTime)
            {
                canvasGroup.Alpha = MathF.Max((totalTime - elapsed) / fadeTime, 0);
            }

            yield return Wait.Frame;
        }
    }
}
