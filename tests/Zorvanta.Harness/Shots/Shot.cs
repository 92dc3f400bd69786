namespace Zorvanta.Harness;

/// <summary>Offers pictures to <c>./dev shots</c>, which finds every such class here and in that tool.</summary>
interface IShotSource
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>One PNG file: a single frame as it is, or several as a captioned contact sheet.</summary>
sealed record Shot(string Name, Action<IFilm> Take);

/// <summary>Receives the frames of a shot.</summary>
interface IFilm
{
    /// <summary>Records what is on screen now, or only an area of it in world units.</summary>
    void Frame(Engine engine, string caption = "", Rect? area = null);
}
