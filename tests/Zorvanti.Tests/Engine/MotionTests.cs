namespace Zorvanti.Tests.Engine;

public sealed class MotionTests
{
    private readonly Stage stage = new();

    [Fact]
    public void A_tween_runs_only_while_its_node_is_active_and_ends_with_it()
    {
        var branch = new Node();
        var mover = new Node();
        mover.Animate().MoveTo(new(100, 0), 1, Ease.Linear);
        branch.Add(mover);

        // Made before its node joined the tree, it waits until then.
        stage.Run(0.5f);
        Assert.Equal(0, mover.Position.X);

        stage.Add(branch);
        stage.Run(0.5f);
        Assert.Equal(50, mover.Position.X, 0.5f);

        // Hidden above, it waits where it is.
        branch.Visible = false;
        stage.Run(1);
        Assert.Equal(50, mover.Position.X, 0.5f);
        branch.Visible = true;
        stage.Run(0.5f);
        Assert.Equal(100, mover.Position.X, 0.5f);

        int steps = 0;
        var spinner = stage.Add(new Node());
        spinner.Animate().Drive(1, _ => steps++).Loop();
        stage.Run(0.2f);
        spinner.Destroy();
        int before = steps;
        stage.Run(0.2f);
        Assert.Equal(before, steps);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_node_dropped_with_its_tween_running_is_not_kept()
    {
        var dropped = Dropped();
        stage.Run(0.2f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(dropped.TryGetTarget(out _));

        // Built with a looping tween, and never shown: a scene rehearsed unseen, or a page that was not wanted.
        static WeakReference<Node> Dropped()
        {
            var unseen = new Node();
            unseen.Animate().Spin(1);
            return new(unseen);
        }
    }

    [Fact]
    public void A_replaying_animator_writes_a_clip_once_and_strikes_its_opening_pose_at_each_play()
    {
        var ball = stage.Add(new Node());
        int written = 0;
        var animator = new Animator(ball)
        {
            Replays = true,
            ["drop"] = clip =>
            {
                written++;
                clip.MoveTo(new(0, 100)).MoveTo(Vector2.Zero, 1, Ease.Linear);
            },
        };

        animator.SetTrigger("drop");
        stage.Run(1.2f);
        Assert.Equal(0, ball.Position.Y);

        // Played again from elsewhere, it starts from the top at once, not from where it finds the ball.
        ball.Position = new(0, 40);
        animator.SetTrigger("drop");
        Assert.Equal(100, ball.Position.Y);
        stage.Run(0.5f);
        Assert.Equal(50, ball.Position.Y, 1);
        Assert.Equal(1, written);
    }

    [Fact]
    public void During_a_pause_only_the_overlay_moves()
    {
        var inScene = stage.Add(new Node());
        var onOverlay = stage.App.Overlay.Add(new Node());
        inScene.Animate().MoveTo(new(100, 0), 1, Ease.Linear);
        onOverlay.Animate().MoveTo(new(100, 0), 1, Ease.Linear);

        // The frames that deliver the pause and the resume last no time.
        stage.App.Pause();
        stage.Run(0.52f);
        Assert.Equal((0f, 50f), (inScene.Position.X, MathF.Round(onOverlay.Position.X)));

        stage.App.Resume();
        stage.Run(0.52f);
        Assert.Equal((50f, 100f), (MathF.Round(inScene.Position.X), MathF.Round(onOverlay.Position.X)));
    }
}
