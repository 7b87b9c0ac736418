using System.Text.Json;
using VRMorvane.Tests.Playthrough;

// The playthrough on a data folder until it is killed: the game starts from its boot, reaches the title and prints
// what its save holds, continues, and takes every step the save does not show taken yet, printing each one with the
// entries it committed. It prints "end" when the way is done. A failure, an error line among them, goes to the error
// stream with exit code 1. It ends by itself after a while, so that nothing outlives a test that died.
var watchdog = new Thread(() =>
{
    Thread.Sleep(TimeSpan.FromMinutes(5));
    Console.Error.WriteLine("The playthrough took too long.");
    Environment.Exit(2);
})
{
    IsBackground = true,
};
watchdog.Start();

Playthrough? play = null;
try
{
    play = new Playthrough(args[0]);
    play.Title();
    var saved = play.Saved();
    // The console's writer flushes each line, so a printed line is in the pipe before the next step begins.
    Console.WriteLine("title");
    Console.WriteLine("saved " + JsonSerializer.Serialize(saved));
    var remaining = Playthrough.Remaining(saved).ToList();
    if (play.Continue() && play.AtHome)
        Console.WriteLine("home");
    foreach (var step in remaining)
    {
        play.Run(step);
        Console.WriteLine($"done {step} {JsonSerializer.Serialize(play.Committed(step))}");
    }
    Console.WriteLine("end");
    play.Dispose();
    return 0;
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception);
    try
    {
        Console.Error.WriteLine("In " + play?.Where());
    }
    catch (Exception)
    {
        // The game itself may be what failed.
    }
    return 1;
}
