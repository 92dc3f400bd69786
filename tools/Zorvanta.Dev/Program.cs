using Zorvanta.Desktop;
using Zorvanta.Dev;

const string Usage = """
    usage: ./dev shots OUT [--size WxH] [name…]   draw titles, screens and popups into OUT
           ./dev play TITLE                       open the window in test mode on a title
    """;

try
{
    return args switch
    {
        ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, rest),
        ["play", _, ..] => PlayCommand.Run(string.Join(' ', args[1..])),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception error) when (error is UsageException or SetupException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
