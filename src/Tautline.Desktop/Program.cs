using Tautline.Content;
using Tautline.Content.Screens;
using Tautline.Desktop;
using Tautline.Desktop.Windowing;
using Tautline.Services;

const int Failure = 1;
const string LogName = "game.log";
const string AlreadyRunning = "Tautline is already running, so this second copy closes before it can touch your progress.";

var files = PlayerFolder.OfApp(GlWindow.Title);

// Before anything is written, so that a second copy leaves even the first one's log alone.
using var folderLock = FolderLock.TryTake(files);
if (folderLock is null)
{
    Console.Error.WriteLine(AlreadyRunning);
    GlWindow.ShowAlone(AlreadyRunning);
    return Failure;
}

LoadingLayout.Warm();

using var logFile = new LogFile(files, LogName);
var log = new Logger(logFile.Write);
// Both were put aside before there was a log to tell it.
var unreadable = new UnreadableFiles(files, log, TimeProvider.System);
foreach (var setAside in new[] { folderLock.SetAside, logFile.SetAside })
{
    if (setAside is not null)
    {
        log.Warning(setAside.Message);
        unreadable.KeepLatest(setAside.Name, setAside.KeptAs);
    }
}

if (folderLock.Problem is { } problem)
{
    log.Warning(problem);
}

AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Exception((Exception)crash.ExceptionObject);
TaskScheduler.UnobservedTaskException += (_, lost) => log.Exception(lost.Exception);

using var signals = new QuitSignals();
try
{
    using var window = GlWindow.Open();
    var setup = new GameSetup(files, log, Random.Shared.Next()) { WarmsAssets = true, Browse = SystemBrowser.Browse };
    using var game = new TautlineGame(setup);
    var runtime = game.Runtime;
    using var sound = SoundDevice.Open(runtime.Mixer, log);
    using var host = new GameHost(window, game);
    host.Run(signals);
    if (runtime.FatalError is { } reason)
    {
        // The box waits until somebody closes it, so the reason is written first and a signal may end the wait.
        // On a line of its own, as some systems' boxes do not wrap.
        var sentence = $"Tautline could not go on ({reason}),\nand {LogName} in {files.Folder} tells why.";
        Console.Error.WriteLine(sentence);
        signals.Dispose();
        window.ShowError(sentence);
        return Failure;
    }

    log.Info("The game was closed.");
    return 0;
}
catch (StartupException lack)
{
    log.Error(lack.Message);
    Console.Error.WriteLine(lack.Message);
    return Failure;
}
catch (Exception unexpected)
{
    log.Exception(unexpected);
    Console.Error.WriteLine($"Tautline stopped on an unexpected error, which {files.PathOf(LogName)} describes.");
    return Failure;
}
