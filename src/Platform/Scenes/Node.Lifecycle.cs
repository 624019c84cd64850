using System.Reflection;

namespace Drevanth.Platform.Scenes;

public partial class Node
{
    private static readonly Dictionary<Type, Hook> OverriddenHooks = [];

    private Hook hooks;
    private bool created;
    private bool enabled;
    private bool started;
    private bool isRoot;
    private int updateSlot, animateSlot, afterUpdateSlot;
    private Action? cleanUps;

    /// <summary>This node's own switch. It runs and shows only while every parent's is on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                Refresh();
            }
        }
    } = true;

    /// <summary>Switched on, under a scene, with every parent switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Raised to end all of this node's routines at once.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Switches the node off now and removes it, with its children, at the end of the step.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Active = false;
            Stage.Doom(this);
        }
    }

    public void DestroyChildren()
    {
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            Children[i].Destroy();
        }
    }

    public void WhenDestroyed(Action cleanUp) => cleanUps += cleanUp;

    /// <summary>Runs a routine at once up to its first wait. It ends early when this node is switched off or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when first active.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Every time it becomes active.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first update and after the whole scene has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every step, after routines and tweens; for rigs, particles and the like.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnAfterUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a node that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnBackground(bool inBackground)
    {
    }

    internal static Node NewRoot(string name) => new() { Name = name, isRoot = true, IsActive = true };

    internal ref int Slot(Hook hook) => ref hook == Hook.Update ? ref updateSlot : ref hook == Hook.Animate ? ref animateSlot : ref afterUpdateSlot;

    internal void StartOnce()
    {
        if (enabled && !started)
        {
            started = true;
            Call(Hook.Start);
        }
    }

    internal void Tick(Hook hook)
    {
        if (started)
        {
            Call(hook);
        }
    }

    internal void NotifyBackground(bool inBackground)
    {
        if (enabled)
        {
            Log.Guard(() => OnBackground(inBackground));
        }
    }

    internal void TearDown()
    {
        IsDestroyed = true;
        Refresh();
        Detach();
        Finish();
    }

    private void Finish()
    {
        IsDestroyed = true;
        StopRoutines();
        if (created)
        {
            created = false;
            Call(Hook.Destroy);
        }

        cleanUps?.Invoke();
        cleanUps = null;
        for (var i = 0; i < children?.Count; i++)
        {
            children[i].Finish();
        }
    }

    // Flags first, hooks second: a hook sees the whole subtree in its new state.
    private void Refresh()
    {
        if (Spread(isRoot || Parent is { IsActive: true }))
        {
            Notify();
        }
    }

    private bool Spread(bool parentActive)
    {
        var live = parentActive && Active && !IsDestroyed;
        if (live == IsActive)
        {
            return false;
        }

        IsActive = live;
        for (var i = 0; i < children?.Count; i++)
        {
            children[i].Spread(live);
        }

        return true;
    }

    private void Notify()
    {
        if (IsActive && !created)
        {
            created = true;
            hooks = HooksOf(GetType());
            Call(Hook.Create);
        }

        if (IsActive != enabled)
        {
            enabled = IsActive;
            Stage.Schedule(this, hooks, enabled);
            if (!enabled)
            {
                StopRoutines();
            }
            else if (!started)
            {
                Stage.QueueStart(this);
            }

            Call(enabled ? Hook.Enable : Hook.Disable);
        }

        for (var i = 0; i < children?.Count; i++)
        {
            var child = children[i];
            if (child.IsActive || child.enabled)
            {
                child.Notify();
            }

            // A hook may have moved the child away.
            if (i < children.Count && children[i] != child)
            {
                i--;
            }
        }
    }

    private void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterUpdate: OnAfterUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"{this} failed in its {hook} hook.", e);
        }
    }

    // A node that overrides no per-step hook costs nothing per step.
    private static Hook HooksOf(Type type)
    {
        if (!OverriddenHooks.TryGetValue(type, out var found))
        {
            OverriddenHooks[type] = found = If(type, Hook.Update) | If(type, Hook.Animate) | If(type, Hook.AfterUpdate);
        }

        return found;

        static Hook If(Type type, Hook hook) =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Node) ? 0 : hook;
    }
}
