/*
 * Checks how FramePacer spaces the game's steps on a made-up clock, and which addresses Links
 * turns into a command.
 */
using Towerline.Desktop;

namespace Towerline.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1000, 60)]
    [InlineData(144, 60)]
    [InlineData(75, 60)]
    [InlineData(60, 60)]
    [InlineData(30, 30)]
    public void TheGameStepsAtMostSixtyTimesASecondEvenAfterAStall(int monitorHertz, int framesPerSecond)
    {
        double now = 0;
        // Sleeping just moves the same clock on, so the test takes no real time.
        var pacer = new FramePacer(() => now, seconds => now += seconds);
        pacer.NextFrame();
        now = 5;
        pacer.NextFrame();

        (int frames, double stepped) = (0, 0);
        for (; now < 15; frames++)
        {
            stepped += pacer.NextFrame();
            // Each frame takes 2 ms and then waits for the next refresh: at 60 Hz, 5 becomes 301 /
            // 60, about 5.017.
            now = Math.Ceiling((now + 0.002) * monitorHertz) / monitorHertz;
        }
        Assert.Equal(framesPerSecond, frames / 10.0, 0.3);
        // The five-second stall isn't paid back in the ten seconds after it.
        Assert.Equal(10, stepped, 0.05);
    }

    [Theory]
    [InlineData("https://example.org/a?b=1&c=$(d)", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyHttpsLinksOpenAndNeverThroughAShell(string address, bool opens)
    {
        var command = Links.CommandFor(address);
        Assert.Equal(opens, command is { UseShellExecute: false } && command.ArgumentList[^1] == address);
        Assert.Equal(opens, command is not null);
    }
}
