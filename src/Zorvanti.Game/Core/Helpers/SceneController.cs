/*
 * Numbers the scenes and swaps them in a chain of callbacks. Load locks input and starts the
 * fade-out, whose end runs LoadSceneFader; App.LoadScene is given FadeIn to call back, and the
 * fade-in ends in EndChange, which unlocks input. Without activeFader the same steps run with no
 * clips between them.
 */
namespace Zorvanti.Game.Core.Helpers;

public static class SceneIndex
{
    public const int Loader = 0;
    public const int Lobby = 1;
    public const int Game = 2;
    public const int WaitingRoom = 3;
    public const int LuckyWheel = 4;
}

/// <summary>Changes scenes behind a fade. From the request to the end of the fade, the game takes no taps.</summary>
public sealed class SceneController : Component
{
    /// <summary>
    /// Read in Load and again in FadeIn, so a change between the two affects only the way in.
    /// </summary>
    public bool activeFader = true;

    private readonly Node faderImage;
    private readonly Animator screenFadeAnim;
    private int faderSceneIndex;

    public SceneController(Node faderImage)
    {
        Stretch = Axes.Both;
        this.faderImage = Add(faderImage);
        (faderImage.Visible, faderImage.Alpha) = (false, 0);
        screenFadeAnim = new(this)
        {
            ["fade_out"] = clip => clip.On(faderImage).FadeTo(1, 0.2f).Then(LoadSceneFader),
            ["fade_in"] = clip => clip.On(faderImage).FadeTo(0, 0.25f).Then(EndChange),
        };
    }

    public static SceneController instance => App.Get<SceneController>();

    /// <summary>Whether the scene on screen has asked to be replaced; it cannot ask a second time.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>
    /// Stays true through the fade-in, when IsLeaving is already false, and is also true while
    /// other code holds the input lock.
    /// </summary>
    public bool IsChanging => App.Input.IsLocked;

    public void Load(int sceneNum)
    {
        // The first request wins; a later one is dropped, so faderSceneIndex cannot change under a
        // running fade-out.
        if (IsLeaving)
        {
            return;
        }

        IsLeaving = App.Input.IsLocked = true;
        faderSceneIndex = sceneNum;
        if (activeFader)
        {
            faderImage.Visible = true;
            screenFadeAnim.SetTrigger("fade_out");
        }
        else
        {
            LoadSceneFader();
        }
    }

    public void LoadLoader() => Load(SceneIndex.Loader);

    public void LoadMainMenu() => Load(SceneIndex.Lobby);

    public void LoadGame() => Load(SceneIndex.Game);

    public void LoadWaitingScene() => Load(SceneIndex.WaitingRoom);

    public void LoadLuckyWheel() => Load(SceneIndex.LuckyWheel);

    public void LoadScene(int sceneIndex) => Load(sceneIndex);

    private void LoadSceneFader() => App.LoadScene(faderSceneIndex, FadeIn);

    private void FadeIn()
    {
        // Cleared before the fade-in, so the new scene can call Load without waiting for the fade
        // to end.
        IsLeaving = false;
        if (activeFader)
        {
            screenFadeAnim.SetTrigger("fade_in");
        }
        else
        {
            EndChange();
        }
    }

    /// <summary>
    /// Both branches of FadeIn must end here, or taps would stay locked out.
    /// </summary>
    private void EndChange() => faderImage.Visible = App.Input.IsLocked = false;
}
