/*
 * Drives the desktop versions of sign-in, leaderboard, saved games, adverts, notifications,
 * sharing and links through a headless game, pressing buttons by their node path as a player
 * would. The constructor and Relaunch both put a new DesktopServices over the same data folder,
 * clock and recorded apps, so a test that relaunches sees only what was kept on disk. Requests
 * with a single answer go through Ask, which also checks when that answer comes; adverts report
 * several times and collect into a list instead. Nearly all profile and save requests need SignIn
 * first.
 */
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class ServicesTests : IDisposable
{
    const string Board = Leaderboards.leaderboard_zorvanta_highscores;

    /// <summary>
    /// MaxShown is one less than the three saves the selection test writes, so the limit shows.
    /// Creating and deleting are not asked for, and the screen then has no such buttons.
    /// </summary>
    static readonly SavedGameChoice Loading = new("Load", MaxShown: 2);

    readonly HeadlessGame game = new();
    readonly RecordingApps apps = new();
    /// <summary>
    /// Assigned by Relaunch, which the constructor calls before any test body runs.
    /// </summary>
    DesktopServices services = null!;

    public ServicesTests() => Relaunch();

    IGameServices Profile => services.All.GameServices;

    ISavedGames SavedGames => services.All.SavedGames;

    /// <summary>
    /// Looked up at each use, because Relaunch destroys this node and attaches another; a kept
    /// reference would point at the dead one.
    /// </summary>
    Node Screens => game.Engine.Overlay.Find(ServiceDesk.NodeName);

    string CacheFolder => Path.Combine(game.DataFolder, "cache");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Refuse", false)]
    [InlineData("Close", false)]
    public void SigningInAsksAndTheAnswerHoldsAtTheNextLaunch(string button, bool accepted)
    {
        Assert.Equal(accepted, Ask<bool>(Profile.SignIn, "SignIn/" + button));
        Assert.Equal(accepted, Profile.IsSignedIn);
        Assert.Empty(Screens.Children);

        // A new launch starts signed out whatever the answer was. The silent sign-in then repeats
        // the kept answer without any button being pressed.
        Relaunch();
        Assert.False(Profile.IsSignedIn);
        Assert.Equal(accepted, Ask<bool>(Profile.SignInSilently));
        Assert.Equal(accepted, Profile.IsSignedIn);

        // Signing out also withdraws a kept acceptance, so even the silent sign-in now answers
        // false.
        Profile.SignOut();
        Assert.False(Profile.IsSignedIn);
        Assert.False(Ask<bool>(Profile.SignInSilently));
    }

    [Fact]
    public void EverythingFailsWhileSignedOut()
    {
        SignIn();
        // Opened while signed in, so that the handle outlives the session: its Commit and Read
        // must check the sign-in again, not only Open.
        var opened = Open("slot").Game!;
        Profile.SignOut();

        Assert.False(Report(10));
        Assert.Equal((SavedGameStatus.AuthenticationError, null), Open("slot"));
        Assert.Equal(SavedGameStatus.AuthenticationError, Commit(opened, [1]));
        Assert.Equal((SavedGameStatus.AuthenticationError, null), Read(opened));
        Assert.Equal((SelectStatus.AuthenticationError, ""), Select(Loading));
        // This call has no callback to report a failure, so the absence of a screen is what can be
        // checked.
        Profile.ShowLeaderboard(Board);
        Assert.Empty(Screens.Children);
        Assert.Empty(JsonFiles());
    }

    [Fact]
    public void TheLeaderboardKeepsEachScoreOnceWithTheBestFirst()
    {
        SignIn();
        // The repeated 300 is accepted but listed once, and 5,000,000,000 does not fit in an int,
        // so scores must stay long all the way to the file and back.
        Assert.All(new long[] { 300, 5_000_000_000, 40, 300 }, score => Assert.True(Report(score)));
        // A folder with the temporary file's name makes the write fail. The report must then
        // answer false, and 77 must not turn up after the relaunch.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "leaderboard.json.tmp"));
        Assert.False(Report(77));

        Relaunch();
        Assert.True(Ask<bool>(Profile.SignInSilently));
        Profile.ShowLeaderboard(Board);
        Assert.Equal(["5000000000", "300", "40"], Texts("Score"));
        Press("Leaderboard/Close");
        Assert.Empty(Screens.Children);
    }

    [Fact]
    public void AnyNameIsKeptInsideTheFolderAndApartFromTheOthers()
    {
        // Names that differ only in case, climb out of the folder, are absolute, hold a NUL or are
        // too long for a usual file name. Each save holds its own index as its one byte, so two
        // names sharing a file would be noticed.
        string[] names = ["slot", "SLOT", "../gamesave.save", "..", "/tmp/zorvanta-escape", "a\\b\0", new('x', 999)];
        SignIn();
        foreach (var (index, name) in names.Index())
            Assert.Equal(SavedGameStatus.Success, Commit(Open(name).Game!, [(byte)index]));

        // Reads start only after all the writes, so that a later name overwriting an earlier one
        // would show.
        foreach (var (index, name) in names.Index())
            Assert.Equal([(byte)index], Read(Open(name).Game!).Bytes!);
        // One file per name directly in this folder means that none landed elsewhere and none was
        // left over.
        Assert.Equal(names.Length, Directory.GetFiles(Path.Combine(game.DataFolder, "saved games")).Length);
        // A name without a file is a success with null bytes, which callers must tell apart from
        // an error. Only the empty name is refused on opening.
        Assert.Equal((SavedGameStatus.Success, null), Read(Open("never written").Game!));
        Assert.Equal((SavedGameStatus.BadInputError, null), Open(""));
    }

    [Fact]
    public void TheSelectionScreenOffersTheNewestAndOnlyWhatWasAskedFor()
    {
        SignIn();
        foreach (var name in new[] { "old", "middle", "new" })
            Commit(Open(name).Game!, [1]);
        // A file that is not where its name would put it belongs to no saved game.
        foreach (var file in JsonFiles())
            File.Copy(file, Path.ChangeExtension(file, ".copy.json"));

        // Called without Ask so that the screen stays open; the second Select below then meets it
        // and is answered UiBusy.
        SavedGames.Select(Loading, (_, _) => { });
        Assert.Equal(["about new", "about middle"], Texts("Description"));
        Assert.DoesNotContain(Screens.Tree(), node => node.Name is "Create" or "Delete");
        Assert.Equal((SelectStatus.UiBusy, ""), Select(Loading));
        Press("SavedGames/Close");

        var saving = Loading with { CanCreate = true, CanDelete = true };
        const string Delete = "SavedGames/Rows/1/Delete";
        const string Choose = "SavedGames/Rows/1/Choose";
        // The order of these four matters, since the last one really deletes a save that the
        // others count on.
        Assert.Equal((SelectStatus.UserClosedUI, ""), Select(Loading, "SavedGames/Close"));
        // Create reports the same status as choosing a row; the empty name is what tells them
        // apart.
        Assert.Equal((SelectStatus.SavedGameSelected, ""), Select(saving, "SavedGames/Create"));
        // One press of Delete removes nothing, as row 1 is still "new". The second press in the
        // next line does, and "middle" moves up into row 1.
        Assert.Equal((SelectStatus.SavedGameSelected, "new"), Select(saving, Delete, Choose));
        Assert.Equal((SelectStatus.SavedGameSelected, "middle"), Select(saving, Delete, Delete, Choose));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("{}")]
    [InlineData("""{"LastId":2147483647,"Pending":{"1":null}}""")]
    [InlineData(null)] // each as it was, but longer than any file these services write
    public void DamagedFilesCountAsEmpty(string? content)
    {
        // Writes a score, a save and a notification, so that there is a file of each kind to
        // damage before the next launch.
        SignIn();
        Report(1);
        Commit(Open("slot").Game!, [1]);
        Schedule(10);
        // For null the old content stays valid JSON, since trailing spaces are allowed; only the
        // extra 1,048,576 characters can be the reason to refuse it.
        foreach (var file in JsonFiles())
            File.WriteAllText(file, content ?? File.ReadAllText(file) + new string(' ', 1 << 20));

        Relaunch();
        SignIn();
        Assert.True(Report(2));
        // A damaged save answers InternalError, unlike one never written, which answers Success
        // with null. The selection screen still opens.
        Assert.Equal((SavedGameStatus.InternalError, null), Read(Open("slot").Game!));
        Assert.Equal((SelectStatus.UserClosedUI, ""), Select(Loading, "SavedGames/Close"));
        // Numbering starts again at 1. The case with LastId 2147483647 is the largest int, from
        // which a next id could not be counted.
        Assert.Equal(1, Schedule(10));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheAdvertBlocksTheGameForFiveRealSeconds(float timeScale)
    {
        // Neither a stopped nor a tripled game clock may change the advert's length.
        game.Engine.Time.Scale = timeScale;
        var heard = ShowAdvert(game.Engine.Overlay);
        Assert.IsType<Blocker>(game.Engine.ControlAt(new(10, 5.7f)));
        // 4.95 seconds is just short of the five, and the next 0.1 carries it to 5.05.
        game.Run(4.95);
        Assert.Equal([AdvertStatus.Ready, AdvertStatus.Started], heard);
        game.Run(0.1);
        Assert.Equal([AdvertStatus.Ready, AdvertStatus.Started, AdvertStatus.Finished], heard);
        Assert.Empty(Screens.Children);
    }

    [Fact]
    public void AnAdvertThatIsSkippedRefusedOrOrphanedNeverFinishes()
    {
        // Only the middle one of these three plays: the first names an unknown placement, and the
        // third comes while an advert is already on screen.
        var unknown = ShowAdvert(game.Engine.Overlay, "banner");
        var skipped = ShowAdvert(game.Engine.Overlay);
        var second = ShowAdvert(game.Engine.Overlay);
        Press("Advert/Skip");

        var scene = new Node("Scene");
        var orphaned = ShowAdvert(scene);
        game.Step();
        // The listener goes away while its advert plays. The screen goes with it and nothing more
        // is reported, so that list ends at Started.
        scene.Destroy();
        game.Step();
        Assert.Empty(Screens.Children);

        // Longer than a whole advert, so a Finished that came late would be caught by the lists
        // below.
        game.Run(6);
        Assert.Equal([AdvertStatus.Error], unknown);
        Assert.Equal([AdvertStatus.Ready, AdvertStatus.Started, AdvertStatus.Skipped], skipped);
        Assert.Equal([AdvertStatus.Error], second);
        Assert.Equal([AdvertStatus.Ready, AdvertStatus.Started], orphaned);
    }

    [Fact]
    public void ANotificationIsShownOnceIfItFallsDueWhileTheGameIsOpen()
    {
        int[] ids = [Schedule(10), Schedule(100), Schedule(101)];
        services.Notifications.Cancel(ids[2]);
        // The first notification falls due at 10 with no poll before the relaunch, so it counts as
        // missed while the game was closed and is dropped without being shown.
        game.Clock.Advance(50);
        Relaunch();
        game.Engine.SetPaused(true);
        services.Notifications.Poll();
        Assert.Equal([false, true, false], ids.Select(services.Notifications.IsScheduled));
        Assert.Empty(apps.Notified);

        // The clock now stands at 110, past the 100 of the second. Polling twice shows that it is
        // notified only once.
        game.Clock.Advance(60);
        services.Notifications.Poll();
        services.Notifications.Poll();
        Assert.Equal(["Title: after 100"], apps.Notified);
        Assert.False(services.Notifications.IsScheduled(ids[1]));
        Assert.Empty(game.Log.Lines);

        // Notify now answers false, and the text goes to the log instead. The new id must differ
        // from all earlier ones, even those no longer scheduled.
        apps.IsInstalled = false;
        Assert.DoesNotContain(Schedule(0), ids);
        services.Notifications.Poll();
        Assert.Contains("after 0", Assert.Single(game.Log.Lines));
    }

    [Fact]
    public void EachShareReplacesThePictureAndOpensIt()
    {
        var path = Path.Combine(CacheFolder, "shared img.png");
        foreach (var pixel in new byte[] { 1, 2 })
        {
            // In the second round this also proves that Deliver ended the first request, so one
            // share takes one frame.
            Assert.False(services.Share.WantsFrame);
            services.All.Share.ShareScreenshot("any.app");
            Assert.True(services.Share.WantsFrame);
            services.Share.Deliver([pixel]);
            Assert.Equal([pixel], File.ReadAllBytes(path));
        }
        // With a folder standing at the temporary name, a third delivery opens nothing, and the
        // list keeps the two earlier paths.
        Directory.CreateDirectory(path + ".tmp");
        services.Share.Deliver([3]);
        Assert.Equal([path, path], apps.Opened.Select(file => file.LocalPath));
    }

    [Theory]
    [InlineData("https://example.com/page?a=1&b=2", true)]
    [InlineData("someapp://page/1", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help; reboot", false)]
    public void OnlyWebLinksOpen(string address, bool opens)
    {
        Assert.Equal(opens, services.All.Links.Open(address));
        // The address must reach the system unchanged, query included, and a refused one must not
        // reach it at all.
        Assert.Equal(opens ? [address] : [], apps.Opened.Select(link => link.AbsoluteUri));
    }

    /// <summary>
    /// Stands for closing and starting the game. The first call finds no node to destroy, hence
    /// TryFind; the clock and the recorded apps carry on across launches.
    /// </summary>
    void Relaunch()
    {
        game.Engine.Overlay.TryFind(ServiceDesk.NodeName)?.Destroy();
        services = new(game.DataFolder, CacheFolder, apps, game.Clock, game.Log);
        services.Attach(game.Engine);
    }

    /// <summary>
    /// Makes a request, presses some buttons, and expects one answer that did not come within the call.
    /// </summary>
    T Ask<T>(Action<Action<T>> request, params string[] presses)
    {
        List<T> answers = [];
        request(answers.Add);
        Assert.Empty(answers);
        Array.ForEach(presses, Press);
        // Answers are put off to a later step. Single then fails both when none came and when one
        // came twice.
        game.Step(2);
        return Assert.Single(answers);
    }

    void Press(string path) => game.Press(Screens.Find<Control>(path));

    void SignIn() => Assert.True(Ask<bool>(Profile.SignIn, "SignIn/Accept"));

    bool Report(long score) => Ask<bool>(done => Profile.ReportScore(Board, score, done));

    (SavedGameStatus Status, IOpenSavedGame? Game) Open(string name) =>
        Ask<(SavedGameStatus, IOpenSavedGame?)>(done =>
            SavedGames.Open(name, (status, opened) => done((status, opened)))
        );

    (SavedGameStatus Status, byte[]? Bytes) Read(IOpenSavedGame opened) =>
        Ask<(SavedGameStatus, byte[]?)>(done => opened.Read((status, bytes) => done((status, bytes))));

    /// <summary>
    /// The description is made from the name, which lets the selection test recognise rows by their
    /// labels.
    /// </summary>
    SavedGameStatus Commit(IOpenSavedGame opened, byte[] bytes) =>
        Ask<SavedGameStatus>(done => opened.Commit("about " + opened.Name, bytes, done));

    (SelectStatus, string) Select(SavedGameChoice choice, params string[] presses) =>
        Ask<(SelectStatus, string)>(done => SavedGames.Select(choice, (status, name) => done((status, name))), presses);

    int Schedule(int seconds) =>
        services.Notifications.Schedule(new("Title", $"after {seconds}", game.Clock.Now.AddSeconds(seconds)));

    /// <summary>
    /// The list is returned while the advert still runs and grows with each later report, so tests
    /// can look at it again after more steps.
    /// </summary>
    List<AdvertStatus> ShowAdvert(Node listener, string placement = IRewardedAdverts.RewardedVideo)
    {
        List<AdvertStatus> heard = [];
        services.All.Adverts.Show(placement, listener, report => heard.Add(report.Status));
        return heard;
    }

    IEnumerable<string> Texts(string name) =>
        Screens.All<Label>().Where(label => label.Node.Name == name).Select(label => label.Text);

    string[] JsonFiles() => Directory.GetFiles(game.DataFolder, "*.json", SearchOption.AllDirectories);

    /// <summary>
    /// Records each call before answering with IsInstalled, so a call that is answered with false
    /// is still on the list.
    /// </summary>
    sealed class RecordingApps : ISystemApps
    {
        public bool IsInstalled { get; set; } = true;

        public List<Uri> Opened { get; } = [];

        public List<string> Notified { get; } = [];

        public bool Open(Uri target)
        {
            Opened.Add(target);
            return IsInstalled;
        }

        public Task<bool> Notify(string title, string text)
        {
            Notified.Add($"{title}: {text}");
            return Task.FromResult(IsInstalled);
        }
    }
}
