/*
 * Takes components through creation, enabling, start, frames and destruction. Wire and Refresh
 * both lead to Settle, which compares each component's state with its object's and makes the calls
 * that are due; while a template is being built, refreshes only gather in beingWired. Broadcast
 * serves the frame calls from the running list, where stopped components stay until EndFrame
 * prunes it. Doom only queues an object, and EndFrame empties that queue after the frame's other
 * passes.
 */
namespace Orvel.Engine;

/// <summary>
/// Calls the components' callbacks. One that game code sets off, by instantiating or activating, throws to that code;
/// one that the frame loop calls is logged, and the frame goes on.
/// </summary>
internal sealed class Lifecycle(RoutineRunner routines)
{
    private readonly List<Component> running = [];
    private readonly List<SceneObject> doomed = [];
    private List<Component>? beingWired;

    public T Wire<T>(Template<T> template, SceneObject parent)
    {
        // A template used inside another joins the outer batch, so its callbacks wait for the
        // outermost tree.
        if (beingWired is not null)
        {
            return template(parent);
        }

        var components = beingWired = [];
        T built;
        try
        {
            built = template(parent);
        }
        finally
        {
            // Cleared even if the template throws, or later refreshes would gather in a list that
            // nobody settles. It also precedes Settle, so that callbacks can instantiate and have
            // the result settled at once.
            beingWired = null;
        }

        Settle(components);
        return built;
    }

    public void Refresh(Component component) => Refresh([component]);

    public void Refresh(SceneObject tree) => Refresh(tree.GetAllInChildren<Component>(includeInactive: true));

    public void Doom(SceneObject target) => doomed.Add(target);

    public void RunFrame() => Broadcast(static component => component.OnFrame());

    public void RunLateFrame() => Broadcast(static component => component.OnLateFrame());

    public void Pause(bool paused) => Broadcast(component => component.OnPaused(paused));

    public void EndFrame()
    {
        // By index: a dying object may doom others, and those go in this frame too.
        for (var i = 0; i < doomed.Count; i++)
        {
            DestroyNow(doomed[i]);
        }

        doomed.Clear();
        // The assignment keeps IsListed equal to membership, so Enable can add a dropped component
        // again.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public void DestroyNow(SceneObject tree)
    {
        // An object can be doomed twice, or lie below one destroyed earlier in the queue.
        if (tree.IsDestroyed)
        {
            return;
        }

        var components = tree.GetAllInChildren<Component>(includeInactive: true);
        components.ForEach(static component => Guarded(Disable, component));
        // From here ActiveInHierarchy is false throughout the tree, so no later Settle can enable
        // these components.
        tree.Bury();
        foreach (var component in components.Where(static component => component.WasCreated))
        {
            // A neighbour's OnDisabled may have switched it back on.
            Guarded(Disable, component);
            Guarded(static dying => dying.OnDestroyed(), component);
            routines.StopAll(component);
        }
    }

    private void Refresh(List<Component> components)
    {
        if (beingWired is null)
        {
            Settle(components);
        }
        else
        {
            beingWired.AddRange(components);
        }
    }

    // Each callback may activate or deactivate anything, so the state is read anew for every component.
    private void Settle(List<Component> components)
    {
        foreach (var component in components.FindAll(static c => !c.WasCreated && c.SceneObject.ActiveInHierarchy))
        {
            // An earlier OnCreated may have activated this one, whose nested Settle then created
            // it already.
            if (!component.WasCreated)
            {
                component.WasCreated = true;
                component.OnCreated();
            }
        }

        foreach (var component in components)
        {
            if (!component.SceneObject.ActiveInHierarchy)
            {
                // Only an inactive object ends its routines; a component that is merely switched
                // off keeps them.
                routines.StopAll(component);
                Disable(component);
            }
            else if (component.Enabled)
            {
                Enable(component);
            }
            else
            {
                Disable(component);
            }
        }
    }

    private void Enable(Component component)
    {
        if (component.IsRunning)
        {
            return;
        }

        // Set before OnEnabled, so that a refresh from inside that callback does not enable it
        // twice.
        component.IsRunning = true;
        Scenery.Changed();
        if (!component.IsListed)
        {
            component.IsListed = true;
            running.Add(component);
        }

        component.OnEnabled();
    }

    private static void Disable(Component component)
    {
        if (component.IsRunning)
        {
            component.IsRunning = false;
            Scenery.Changed();
            component.OnDisabled();
        }
    }

    private void Broadcast(Action<Component> callback)
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, WasStarted: false } newcomer)
            {
                newcomer.WasStarted = true;
                Guarded(static component => component.OnStarted(), newcomer);
            }
        }

        // With three listed, a fourth first enabled during this pass is reached but skipped, as
        // WasStarted is still false; the next Broadcast starts it.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, WasStarted: true } component)
            {
                Guarded(callback, component);
            }
        }
    }

    private static void Guarded(Action<Component> callback, Component component)
    {
        try
        {
            callback(component);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }
}
