/*
 * Checks that ClickEchoFilter calls a press an echo within two frames of a release on the same
 * spot, but not after three frames or 200 units away.
 */
using Zorvanti.Desktop.Windowing;

namespace Zorvanti.Tests.Desktop;

public sealed class ClickEchoFilterTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(0, 200, false)]
    public void Only_a_prompt_press_on_the_same_spot_is_an_echo(int framesLater, float unitsAway, bool isEcho)
    {
        var filter = new ClickEchoFilter();
        filter.Released(new(10, 20));
        for (int frame = 0; frame < framesLater; frame++)
        {
            filter.NextFrame();
        }

        Assert.Equal(isEcho, filter.IsEcho(new(10 + unitsAway, 20)));
    }
}
