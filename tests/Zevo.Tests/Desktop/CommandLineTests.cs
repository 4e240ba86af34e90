using Zevo.Desktop;
using Zevo.Desktop.Window;

namespace Zevo.Tests.Desktop;

public sealed class CommandLineTests
{
    readonly StringWriter output = new();
    readonly StringWriter error = new();
    LaunchOptions? launched;

    int Run(string line) => CommandLine.Run(line.Split(' '), Launch, output, error);

    int Launch(LaunchOptions options)
    {
        launched = options;
        return options.DataDirectory == "taken" ? throw new StartException("another copy\nis playing") : 0;
    }

    [Fact]
    public void Options_reach_the_game()
    {
        Assert.Equal(0, Run("--size 540x960 --debug --data-dir here"));
        Assert.Equal(new LaunchOptions("here", new PixelSize(540, 960), IsDebug: true), launched);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    public void A_question_is_answered_without_starting(string line)
    {
        Assert.Equal(0, Run(line));
        Assert.NotEmpty(output.ToString());
        Assert.Null(launched);
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "540")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size 99999x960", "99999x960")]
    [InlineData("--size 540x960 --size 360x640", "--size")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --debug", "--data-dir")]
    [InlineData("--data-dir taken", "another copy is playing")]
    public void What_stops_the_start_is_told_in_one_line(string line, string told)
    {
        Assert.NotEqual(0, Run(line));
        Assert.Contains(told, Assert.Single(error.ToString().TrimEnd().Split('\n')));
        Assert.Empty(output.ToString());
    }
}
