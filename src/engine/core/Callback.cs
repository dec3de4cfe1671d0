namespace Parapet.Engine;

/// <summary>Calls into game code so that an exception there is logged and the frame goes on.</summary>
internal static class Callback
{
    /// <summary>Each listener is guarded on its own, so one that throws does not silence the rest.</summary>
    public static void Run(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, static action => action());
    }

    public static void Run<T>(T argument, Action<T>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Gives the news to each running component of the object that listens for it.</summary>
    public static void Tell<TListener, TNews>(SceneObject? hearer, TNews news, Action<TListener, TNews> tell)
    {
        // By index, because a listener may add components.
        for (var i = 0; hearer is not null && i < hearer.Components.Length; i++)
        {
            if (hearer.Components[i] is TListener listener and Component { IsRunning: true })
                Run((listener, news, tell), static call => call.tell(call.listener, call.news));
        }
    }
}
