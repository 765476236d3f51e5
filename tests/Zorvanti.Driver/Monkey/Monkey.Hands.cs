using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Lobby.Rooms;

namespace Zorvanti.Driver;

// What the player does.
public sealed partial class Monkey
{
    private static readonly string[] Typings =
        ["a", "Otter_7", " ", "\"}\\", "<size=900>", "{0}", "שלום", "Ёж", "😀", "\n\t", new('W', 60)];

    /// <summary>Membership is for good and hides much of the game, so most players leave it alone.</summary>
    private readonly bool wantsVip;

    private void TapControl()
    {
        TapOnce(AimAtControl());
        Linger();
    }

    private void DoubleTap()
    {
        var point = AimAtControl();
        TapOnce(point);
        for (int frames = Pick([0, 0, 1, 2, 6]); frames > 0; frames--)
        {
            game.Frame(Pick([GameDriver.FrameTime, 0.05f]));
        }

        TapOnce(point);
        Linger();
    }

    private void TapTwoControls()
    {
        TapOnce(AimAtControl());
        TapControl();
    }

    /// <summary>The world interferes in the very moment of a tap, or in the few frames that carry it out.</summary>
    private void TapAtABadMoment()
    {
        if (OneIn(3))
        {
            LoseService();
        }

        TapOnce(AimAtControl());
        for (int frames = random.Next(4); frames > 0; frames--)
        {
            game.Frame();
        }

        Pick<Action>([Pause, Pause, JumpClocks, RestoreService, RestoreService, RestoreService, Escape, Resize, Restart])();
    }

    private void TapAnywhere()
    {
        TapOnce(Anywhere());
        Linger();
    }

    /// <summary>Sometimes the finger stays down through whatever comes next.</summary>
    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drag from {from:F0} to {to:F0}");
        int steps = random.Next(1, 5);
        game.App.Input.PointerDown(from);
        for (int step = 1; step <= steps; step++)
        {
            game.App.Input.PointerMove(Vector2.Lerp(from, to, (float)step / steps));
            game.Frame(0.05f);
        }

        if (OneIn(8))
        {
            Pick<Action>([Pause, Wait, Escape, Resize, TurnWheel])();
        }

        var target = game.App.Input.NodeAt(to);
        game.App.Input.PointerUp(to);
        wallet.Check(target);
        Linger();
    }

    private void TurnWheel()
    {
        float steps = Between(-12, 12);
        Note($"turn the wheel by {steps:F1}");
        game.App.Input.Wheel(Anywhere() / 2, steps);
        Linger();
    }

    private void Type()
    {
        if (game.Nodes<TextField>().FirstOrDefault() is { } field && game.AimAt(field) is { } point)
        {
            TapOnce(point);
        }

        var (text, key) = (Pick(Typings), Pick(Enum.GetValues<Key>()));
        Note($"type '{text}' and press {key}");
        game.Clipboard.Text = Pick(Typings);
        game.Type(text);
        game.Press(key, shift: OneIn(3));
    }

    private void Escape()
    {
        Note("press Escape");
        game.Press(Key.Escape);
    }

    private void Wait()
    {
        float seconds = OneIn(60) ? Between(5, 40) : Between(0.1f, 1.5f);
        Note($"wait {seconds:F1} s");
        game.Wait(seconds);
    }

    private void HeadForAGame()
    {
        // The lobby has the most to find, so there is no hurry to leave it.
        if (game.App.SceneIndex != SceneIndex.Lobby || game.Dialog != null || OneIn(8))
        {
            wayfinder.Step();
        }

        Linger();
    }

    private void LetBotPlay()
    {
        Note("let the bot play");
        for (int steps = random.Next(400); steps > 0 && game.App.SceneIndex == SceneIndex.Game && game.Dialog is null; steps--)
        {
            wayfinder.Step();
            game.Frame(App.MaxFrameTime);
        }
    }

    /// <summary>Waits from a frame to a few tenths of a second, so that the next move meets every animation.</summary>
    private void Linger()
    {
        for (int frames = random.Next(1, 4); frames > 0; frames--)
        {
            game.Frame(OneIn(4) ? GameDriver.FrameTime : App.MaxFrameTime);
        }
    }

    private void Tap(Node control) => TapOnce(game.AimAt(control)!.Value);

    /// <summary>No frame follows.</summary>
    private void TapOnce(Vector2 point)
    {
        var input = game.App.Input;
        var target = input.NodeAt(point);
        Note($"tap {target?.ToString() ?? "nothing"} at {point:F0}");
        input.PointerDown(point);
        input.PointerUp(point);
        wallet.Check(target);
        if (!OneIn(4))
        {
            input.PointerLeave();
        }
    }

    /// <summary>Prefers what it has seldom tapped, which leads away from the tabs and into the corners of the game.</summary>
    private Vector2 AimAtControl()
    {
        var timesChosen = Tally.Controls;
        var controls = game.Nodes<Node>(OneIn(10) ? null : game.Dialog)
            .Where(node => node.TakesTaps && (wantsVip || node.Name != "redeem" || game.Dialog is not VipOffer))
            .OrderBy(node => -Math.Log(random.NextDouble()) * Math.Sqrt(1 + timesChosen.GetValueOrDefault(KindOf(node))));
        foreach (var control in controls)
        {
            if (game.AimAt(control) is { } point)
            {
                timesChosen[KindOf(control)] = timesChosen.GetValueOrDefault(KindOf(control)) + 1;
                return point;
            }
        }

        return Anywhere();

        static string KindOf(Node node) => node is Room ? nameof(Room) : node.Name ?? node.GetType().Name;
    }

    private Vector2 Anywhere() => game.App.Viewport.WindowSize * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));
}
