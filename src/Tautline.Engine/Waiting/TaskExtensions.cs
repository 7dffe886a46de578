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
}
