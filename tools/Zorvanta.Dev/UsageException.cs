namespace Zorvanta.Dev;

/// <summary>The command line is wrong. The message says what would be right.</summary>
sealed class UsageException(string message) : Exception(message);
