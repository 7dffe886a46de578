namespace Tautline.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without awaiting it. What it throws is logged.</summary>
    public static async void Forget(this Task task)
    {
        var log = Log;
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }

    /// <summary>As <see cref="Forget"/>, for work that loading cannot finish without: what it throws ends the game.</summary>
    /// <param name="what">What the work is, to begin a sentence.</param>
    public static async void ForgetOrEnd(this Task task, string what)
    {
        var runtime = Runtime.Current;
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            runtime.Log.Exception(exception);
            runtime.Abort($"{what} failed as the game started");
        }
    }
}
