namespace Zorvanta.Core;

/// <summary>The shorter timings of test mode.</summary>
static class TestUtilities
{
    public const int tutTime = 1;
    public const int noGameTime = 1;
    public const int loadingTime = 15;
    public const int staggerGameTime = tutTime + noGameTime + 1;
}
