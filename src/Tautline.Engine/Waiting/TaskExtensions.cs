namespace Tautline.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without awaiting it. What it throws is logged.</summary>
    public static void Forget(this Task task) => Watch(task, Log, failed: null);

    /// <summary>As <see cref="Forget"/>, for work that loading cannot finish without: what it throws ends the game.</summary>
    /// <param name="what">What the work is, to begin a sentence.</param>
    public static void ForgetOrEnd(this Task task, string what)
    {
        var runtime = Runtime.Current;
        Watch(task, runtime.Log, () => runtime.Abort($"{what} failed as the game started"));
    }

    static async void Watch(Task task, Logger log, Action? failed)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            log.Exception(exception);
            failed?.Invoke();
        }
    }
}
