using Zorvanta.Desktop;
using Zorvanta.Dev;

const string Usage = """
    usage: ./dev shots OUT [--size WxH] [name…]   draw titles, screens and popups into OUT
    """;

try
{
    return args switch
    {
        ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, rest),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception error) when (error is UsageException or SetupException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
