/*
 * Picks a developer command by the shape of the arguments and returns its exit code. Wrong usage
 * and a setup that cannot work end as a message on standard error and code 2; other exceptions are
 * not caught here. The two start modes are missing from the usage text because `StartTimes` passes
 * them to its own child processes.
 */
using Zorvanta.Desktop;
using Zorvanta.Dev;

const string Usage = """
    usage: ./dev shots OUT [--size WxH] [name…]   draw titles, screens and popups into OUT
           ./dev play TITLE                       open the window in test mode on a title
           ./dev soak --seed N --minutes M        play M minutes of the whole game headless, looking for faults
           ./dev bench [--size WxH]               measure speed, garbage and memory in a real window
           ./dev save FILE                        print what a save file holds
    """;

try
{
    // A title's words are joined again, so it needs no quotes, while `soak` must have exactly its
    // five words in order.
    return args switch
    {
        ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, rest),
        ["play", _, ..] => PlayCommand.Run(string.Join(' ', args[1..])),
        ["soak", "--seed", var seed, "--minutes", var minutes] => SoakCommand.Run(Number(seed), Number(minutes)),
        ["bench", .. var rest] => BenchCommand.Run(rest),
        [StartTimes.ToMenu, var data] => StartTimes.ShowMenu(data),
        [StartTimes.ToEmptyWindow] => StartTimes.ShowEmptyWindow(),
        ["save", var file] => SaveCommand.Run(file),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception error) when (error is UsageException or SetupException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}

static int Number(string text) => int.TryParse(text, out var number) ? number : throw new UsageException(Usage);
