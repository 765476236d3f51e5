/*
 * Runs the countdown and the two ways out of it. OnUpdate adds up the frame times in watched,
 * ShowTime displays what is left, and Finish takes over when Duration is reached. Close fades the
 * card out and then reports to its owner; isClosing and watched together keep either ending from
 * happening twice.
 */
using Zorvanti.Game.Core.Text;
using Zorvanti.Game.Look;

namespace Zorvanti.Desktop.Cards;

/// <summary>Covers the paused game and counts down. A rewarded card can be closed at once, but pays only at zero.</summary>
public sealed partial class AdCard : Component
{
    private const int RewardSeconds = 5;
    private const int BreakSeconds = 2;

    private readonly bool isRewarded;
    private readonly Action earned;
    private readonly Action closed;
    private float watched;
    /// <summary>
    /// The number now on the label. It starts at 0, which differs from the first 5 or 2, so the
    /// first ShowTime writes the text.
    /// </summary>
    private int secondsShown;
    private bool isClosing;

    private int Duration => isRewarded ? RewardSeconds : BreakSeconds;

    protected override void OnStart()
    {
        ShowTime();
        Animate().FadeTo(0).FadeTo(1, 0.2f).On(poster).ScaleTo(0.8f).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    protected override void OnUpdate()
    {
        // Closing stops the count at once, so no reward is earned during the fade. After Finish,
        // watched stays at or above Duration, so Finish runs once.
        if (isClosing || watched >= Duration)
        {
            return;
        }

        watched += App.DeltaTime;
        if (watched < Duration)
        {
            ShowTime();
        }
        else
        {
            Finish();
        }
    }

    private void ShowTime()
    {
        bar.Value = watched / Duration;
        // Rounding up shows 5 while 4.7 seconds are left, and 1 until the end; the text is set
        // only when the number changes.
        int seconds = (int)MathF.Ceiling(Duration - watched);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            timeLeft.Text = (isRewarded ? ExtraTexts.ad_reward_in : ExtraTexts.ad_continue_in).Format(seconds);
            timeLeft.Animate().Bump(1.08f);
        }
    }

    private void Finish()
    {
        (countdown.Visible, doneButton.Visible) = (false, true);
        doneButton.Animate().PopIn().Then(() => doneButton.Animate().Pulse());
        if (isRewarded)
        {
            picture.Picture = Picture.Svg("art/chest_open");
            picture.Animate().Bump();
            picture.Add(new Sparkles(420, 14));
            earned();
        }
        else
        {
            closeButton.Visible = true;
            closeButton.Animate().PopIn();
        }
    }

    private void Close()
    {
        if (!isClosing && closeButton.Visible)
        {
            isClosing = true;
            Animate().FadeTo(0, 0.18f).Then(() =>
            {
                Destroy();
                closed();
            });
        }
    }
}
