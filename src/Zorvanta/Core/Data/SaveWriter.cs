/*
 * Turns a save into bytes that SaveReader can decode, writing the records strictly front to back.
 * ToBytes sets the order: header, save object, list of titles with its array, end mark. Objects
 * point at one another by id, so a reference can come before the object it names. WriteClass lays
 * out both classes from Member entries, whose callbacks hold back the values until the names and
 * types are out. BinaryWriter supplies the encoding: little-endian numbers and length-prefixed
 * UTF-8 strings.
 */
using System.Formats.Nrbf;

namespace Zorvanta.Core;

/// <summary>Writes a <see cref="Save"/> as an [MS-NRBF] object stream.</summary>
sealed class SaveWriter(Stream stream) : BinaryWriter(stream)
{
    const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string ListClass =
        "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, "
        + "PublicKeyToken=b77a5c561934e089]]";

    const int RootId = 1;
    const int LibraryId = 2;
    const int ListId = 3;
    const int StampId = 4;
    const int ItemsId = 5;
    /// <summary>
    /// Titles take consecutive ids from here, so the eight starters use 6 to 13. It has to stay
    /// above the fixed ids, or a title would share one with another object.
    /// </summary>
    const int FirstTitleId = 6;

    /// <summary>
    /// These numbers go into the stream as they are, so they belong to the format and cannot be
    /// renumbered.
    /// </summary>
    enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        StringArray = 6,
    }

    enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] ToBytes(Save save)
    {
        var stream = new MemoryStream();
        using (var writer = new SaveWriter(stream))
        {
            writer.WriteHeader();
            writer.WriteRoot(save);
            writer.WriteTitles(save.unlockedGames);
            writer.Begin(SerializationRecordType.MessageEnd);
        }
        // Disposing the writer has flushed and closed the stream by now; a MemoryStream still
        // gives its bytes after that.
        return stream.ToArray();
    }

    void WriteHeader()
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(Library);
    }

    void WriteRoot(Save save)
    {
        // This order sets that of the names, types and values alike. SaveReader asks for each
        // member by name and as a set type, so a change of type here must be made there too.
        Member[] members =
        [
            Reference(nameof(save.unlockedGames), ListId, ListClass),
            Number(nameof(save.coins), save.coins),
            Number(nameof(save.highScore), save.highScore),
            Number(nameof(save.energy), save.energy),
            new(nameof(save.savedTimeStr), BinaryType.String, () => WriteString(StampId, save.savedTimeStr)),
            Primitive(nameof(save.energyTimer), PrimitiveType.Single, () => Write(save.energyTimer)),
            Number(nameof(save.fullRefills), save.fullRefills),
            Flag(nameof(save.seenTutorial), save.seenTutorial),
            Flag(nameof(save.hasPerformedChecks), save.hasPerformedChecks),
            Flag(nameof(save.hasSignedIn), save.hasSignedIn),
            Flag(nameof(save.hasFacebookBonus), save.hasFacebookBonus),
            Flag(nameof(save.hasTwitterBonus), save.hasTwitterBonus),
            Flag(nameof(save.doubleGameCoins), save.doubleGameCoins),
            Flag(nameof(save.bgMusicBool), save.bgMusicBool),
            Flag(nameof(save.bgEffectsBool), save.bgEffectsBool),
            Flag(nameof(save.notificationsBool), save.notificationsBool),
            Number(nameof(save.reviewCount), save.reviewCount),
            Flag(nameof(save.reviewIncreased), save.reviewIncreased),
            Number(nameof(save.notificationSentId), save.notificationSentId),
        ];
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteClass(nameof(Save), members, LibraryId);
    }

    // Laid out as a list that grew a title at a time: the array has doubled, and the version counts the additions.
    void WriteTitles(IReadOnlyList<string> titles)
    {
        Member[] members =
        [
            new("_items", BinaryType.StringArray, () => Begin(SerializationRecordType.MemberReference, ItemsId)),
            Number("_size", titles.Count),
            Number("_version", titles.Count),
        ];
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, ListId);
        WriteClass(ListClass, members);

        // Nine titles give a capacity of 16, so 7 nulls follow them; eight give 8 and no nulls,
        // and an empty list gives 0. SaveReader uses _size to leave the padding out.
        var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)titles.Count);
        Begin(SerializationRecordType.ArraySingleString, ItemsId, capacity);
        foreach (var (index, title) in titles.Index())
            WriteString(FirstTitleId + index, title);
        WriteNulls(capacity - titles.Count);
    }

    void WriteClass(string name, Member[] members, int? libraryId = null)
    {
        Write(name);
        Write(members.Length);
        foreach (var member in members)
            Write(member.Name);
        foreach (var member in members)
            Write((byte)member.Type);
        // Primitives add their type code here and class references their class name; strings and
        // string arrays add nothing.
        foreach (var member in members)
            member.WriteTypeDetail?.Invoke();
        // The save's class names its library at this point, before any value; the list is a system
        // class and has no such id.
        if (libraryId is { } id)
            Write(id);
        foreach (var member in members)
            member.WriteValue();
    }

    void WriteString(int id, string text)
    {
        Begin(SerializationRecordType.BinaryObjectString, id);
        Write(text);
    }

    /// <summary>
    /// Picks the shortest record for a run of nulls: one byte for a single null, two bytes for 2 to
    /// 255, and five from 256 up, where the count no longer fits a byte.
    /// </summary>
    void WriteNulls(int count)
    {
        if (count == 0)
            return;
        if (count == 1)
            Begin(SerializationRecordType.ObjectNull);
        else if (count <= byte.MaxValue)
            Write([(byte)SerializationRecordType.ObjectNullMultiple256, (byte)count]);
        else
            Begin(SerializationRecordType.ObjectNullMultiple, count);
    }

    /// <summary>
    /// Each field takes four bytes, so a record with a one-byte count or a string has to write that
    /// part itself.
    /// </summary>
    void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        Write((byte)record);
        foreach (var field in fields)
            Write(field);
    }

    Member Reference(string name, int id, string className) =>
        new(
            name,
            BinaryType.SystemClass,
            () => Begin(SerializationRecordType.MemberReference, id),
            () => Write(className)
        );

    Member Number(string name, int value) => Primitive(name, PrimitiveType.Int32, () => Write(value));

    Member Flag(string name, bool value) => Primitive(name, PrimitiveType.Boolean, () => Write(value));

    /// <summary>
    /// The callback's Write overload decides how many bytes go out, four for an int or float and
    /// one for a bool, so it must agree with the type given or everything after it is misread.
    /// </summary>
    Member Primitive(string name, PrimitiveType type, Action writeValue) =>
        new(name, BinaryType.Primitive, writeValue, () => Write((byte)type));

    sealed record Member(string Name, BinaryType Type, Action WriteValue, Action? WriteTypeDetail = null);
}
