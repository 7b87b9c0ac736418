/*
 * Checks that a second fatal stop is still logged as an error but does not replace the first
 * message, and that the loop takes the failure exit code.
 */
namespace VRMorvane.Platform.Tests;

public sealed class FatalTests
{
    [Fact]
    public void KeepsTheFirstMessageAndEndsTheRunWithFailure()
    {
        using var test = new TestLoop();

        Fatal.Stop("The shop could not start.");
        Fatal.Stop("Something after it.");

        Assert.Equal("The shop could not start.", test.Loop.Get<Fatal>().Message);
        Assert.Equal(Fatal.ExitCode, test.Loop.ExitCode);
        Assert.Equal(["The shop could not start.", "Something after it."], test.TakeErrors());
    }
}
