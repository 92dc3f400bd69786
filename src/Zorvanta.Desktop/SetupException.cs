namespace Zorvanta.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line that says what to do.</summary>
sealed class SetupException(string advice) : Exception(advice);
