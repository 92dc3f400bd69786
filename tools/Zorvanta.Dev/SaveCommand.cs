/*
 * Reads a save through the game's own `SaveReader` and lists the properties of `Save` by
 * reflection, so a property added there is printed without a change here.
 */
using Zorvanta.Core;

namespace Zorvanta.Dev;

/// <summary>Prints a save file as the game's reader finds it, one "name: value" line a field.</summary>
static class SaveCommand
{
    public static int Run(string file)
    {
        try
        {
            var save = SaveReader.Read(File.ReadAllBytes(file));
            foreach (var field in typeof(Save).GetProperties())
            {
                var value = field.GetValue(save);
                // Lists of strings are joined, since they would otherwise print as a type name; a
                // plain string is no `IEnumerable<string>` and prints as it is.
                Console.WriteLine(
                    $"{field.Name}: {(value is IEnumerable<string> list ? string.Join(", ", list) : value)}"
                );
            }
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not read the save: {error.Message}");
            return 1;
        }
    }
}
