/*
 * Builds the groups of editors and lets one editor stay over the running game. Show calls Refresh,
 * which drops the old groups, scans the registered components and turns each record into a group
 * through CreateGroup. CreateGroup copies MethodAgent for each tagged method and asks Agent for an
 * editor for each tagged field. Focus moves an editor out of its group and hides the panel;
 * UnFocus puts it back and shows the panel. While focused is set, Toggle and a second Focus do
 * nothing.
 */
using System.Reflection;

namespace VantorTools.MobileDebugger;

// The first tab: a group of editors for each registered component, made anew whenever the panel is shown.
public sealed partial class MobileDebuggerGUI
{
    internal ToggleAgent ToggleAgent = null!;
    internal InputFieldAgent FieldAgent = null!;
    internal DropAgent DropAgent = null!;
    internal SliderAgent SliderAgent = null!;
    internal CounterAgent CounterAgent = null!;
    internal VectorAgent VectorAgent = null!;
    internal ColorAgent ColorAgent = null!;
    internal MethodAgent? MethodAgent;
    internal Minion MinionAgent = null!;
    internal UiRect Content = null!;

    private readonly List<Minion> _minions = [];
    private (UiRect Rect, Transform? Parent, int Index, float Width)? focused;

    public void Refresh()
    {
        Clear();
        Self.OffsetMin = Self.OffsetMax = Vector2.Zero;
        Self.SiblingIndex = int.MaxValue;
        // Monos does not drop a component that is destroyed, so those are left out here.
        MobileDebugger.Scan(MobileDebugger.Monos.Where(mono => mono.Exists()).ToArray());
        _minions.AddRange(MobileDebugger.Minions.Select(CreateGroup));
        CallRebuild();
    }

    /// <summary>
    /// Goes through a copy, because Destroy removes the group from _minions and a list may not
    /// change during its own ForEach.
    /// </summary>
    public void Clear() => _minions.ToList().ForEach(Destroy);

    public void Resize(float size)
    {
        // Stored first, because HeaderSize and ParagraphSize are worked out from it: at 0.5 the
        // default 21 and 12 become 10.5 and 6.
        Settings.Size = size;
        _minions.ForEach(group => group.Resize(Settings));
        Logs.Resize(Settings.HeaderSize);
    }

    public void CallRebuild() => Run(Rebuild());

    public void RebuildContent() => Ui.LayoutNow(Self);

    public bool Focusing() => focused is not null;

    /// <summary>Closes the panel but for one editor, which stays over the running game.</summary>
    public void Focus(UiRect rt)
    {
        if (Focusing())
            return;

        // Noted before SetParent, which changes the parent and the sibling index that UnFocus must
        // restore.
        focused = (rt, rt.Parent, rt.SiblingIndex, rt.ExtraSize.X);
        // Hide switches off the header and the background but not Self, so a child of Self stays
        // in view.
        rt.SetParent(Self);
        rt.Position = Canvas.ScreenToCanvas(new Vector2(Screen.Width / 2, Screen.Height / 4));
        rt.ExtraSize = rt.ExtraSize.WithX(Canvas.ReferenceSize.X / 2);
        Hide();
    }

    public void UnFocus()
    {
        // The pattern does not match null, so nothing happens when no editor is focused.
        if (focused is not var (rect, parent, index, width))
            return;

        focused = null;
        // Must come before Show, whose Refresh destroys the old groups: an editor still directly
        // under the panel would outlive its group and stay on the screen.
        rect.SetParent(parent);
        (rect.SiblingIndex, rect.ExtraSize) = (index, rect.ExtraSize.WithX(width));
        Show();
    }

    /// <summary>The editor that suits a tagged field's value, or none.</summary>
    public Agent? Agent(Behaviour m, string f, MobileDebugger.Command attribute)
    {
        // A null value, such as a string field that was never set, matches no case below and gets
        // a log line instead of an editor.
        var value = m.GetType().GetField(f)?.GetValue(m);
        // The first match wins, and the hint must have the field's own type. Command(0, 10) on an
        // int gives a slider from 0 to 10; on a float its float range stays (0, 0), so the field
        // gets the plain text editor.
        var editor = value switch
        {
            float when attribute.HasFloatRange =>
                Create(SliderAgent).Load(attribute.rangeFloat.Min, attribute.rangeFloat.Max),
            float when attribute.stepFloat != 0 => Create(CounterAgent).Load(attribute.stepFloat),
            int when attribute.HasIntRange => Create(SliderAgent).Load(attribute.rangeInt.Min, attribute.rangeInt.Max),
            int when attribute.stepInt != 0 => Create(CounterAgent).Load(attribute.stepInt),
            Colour => Create(ColorAgent),
            _ => CreatePlainEditor(value),
        };

        if (editor is null)
        {
            Log.Info($"{value?.GetType().FullName ?? $"An empty {f}"} isn't supported (yet) in the Ilvane inspector.");
            return null;
        }

        // The delay counts real time, so the callback also runs while the panel holds the clock at
        // 0.
        if (attribute.description is { Length: > 0 } callback)
            editor.Edited += () => this.DelayRealTime(0, () => CallByName(m, callback));
        (editor.Target, editor.Field) = (m, f);
        // Needs Target and Field, since overrides read Value here. The editor has no group yet, so
        // an override must not use Panel, which comes from Minion.
        editor.Load();
        return editor;
    }

    /// <summary>A copy of an editor's template, which comes to life when it is given a parent.</summary>
    public T Create<T>(T template) where T : Agent => template.SceneObject.Duplicate().Get<T>();

    public void Destroy(Minion? m)
    {
        // Remove is false for a group that was already taken out, so a second call does nothing.
        if (m.Exists() && _minions.Remove(m))
            m.SceneObject.Inactive().Destroy();
    }

    /// <summary>A group goes with its last editor.</summary>
    public void Destroy(Agent? a)
    {
        if (!a.Exists())
            return;
        // Otherwise Focusing would stay true, and Toggle would go on doing nothing.
        if (focused?.Rect == a.Self)
            focused = null;
        a.SceneObject.Inactive().Destroy();
        if (a.Minion is { } group && group.agents.Remove(a) && group.agents.Count == 0)
            Destroy(group);
    }

    /// <summary>For the kinds of value that need no hint, and that a method's parameters may have too.</summary>
    internal Agent? CreatePlainEditor(object? value) => value switch
    {
        float or int or string => Create(FieldAgent),
        bool => Create(ToggleAgent),
        Enum => Create(DropAgent),
        Vector2 or Vector3 => Create(VectorAgent),
        _ => null,
    };

    private static void CallByName(Behaviour target, string name)
    {
        // EmptyTypes picks the overload without parameters. The method must return void, or
        // CreateDelegate throws.
        const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (target.GetType().GetMethod(name, Methods, Type.EmptyTypes) is not { } method)
            Log.Error($"{target} has no method {name} to call after an edit.");
        else if (target.Exists())
            method.CreateDelegate<Action>(target)();
    }

    private Minion CreateGroup(MobileDebugger.Minion record)
    {
        var group = MinionAgent.Instantiate(Content);
        group.Load(this, record.mono.GetType().FullName!);
        foreach (var method in record.methods)
        {
            // Adopt comes before Load, because Load makes the argument editors through Panel and
            // so needs a Minion.
            if (MethodAgent is null)
                Log.Info($"Something went wrong when referencing {method}");
            else
                group.Adopt(Create(MethodAgent), group.Self).Load(method.info, record.mono, method.attribute);
        }

        foreach (var (field, attribute) in record.fields)
        {
            if (Agent(record.mono, field, attribute) is { } editor)
                group.Adopt(editor, group.FieldHolder);
        }

        // Puts the fields after the method buttons, which are adopted into group.Self beside this
        // holder.
        group.FieldHolder.SiblingIndex = int.MaxValue;
        group.Resize(Settings);
        group.Fold(true);
        return group;
    }

    private IEnumerator<Wait> Rebuild()
    {
        // The rest runs a frame later, so it reaches the labels of all groups that Refresh has
        // just made.
        yield return Wait.Frame;
        if (Settings.BasicFont is { } font)
            Content.SceneObject.FindAllInChildren<Label>().ForEach(label => label.Typeface = font);
        // Follows the typeface, which can change how much room the labels take.
        RebuildContent();
    }
}
