/*
 * Groups the editors of one component under a title and folds them away together. Load has to come
 * first, since Resize prints the class name and ToggleFold calls the panel that it stores. Adopt
 * enters each editor in agents, the list through which Fold and Resize reach them.
 */
namespace VantorTools.MobileDebugger;

/// <summary>The inspector's group for one component: its method editors above a grid of its field editors.</summary>
public sealed class Minion : Component
{
    private const float UnfoldedTurn = -90;

    private static readonly Vector2 Cell = new(400, 200);

    internal Label Title = null!;
    internal UiRect Self = null!;
    internal UiRect FieldHolder = null!;
    internal GridLayout FieldLayout = null!;
    internal UiRect FoldIconRT = null!;
    internal Image? FoldIconImage;

    private string _className = "";
    private bool _folded;

    public MobileDebuggerGUI _ui { get; private set; } = null!;

    public List<Agent> agents { get; } = [];

    public void Fold(bool value)
    {
        _folded = value;
        agents.ForEach(editor => editor.SceneObject.SetActive(!value));
        // A holder without children stays off even when unfolded.
        FieldHolder.SceneObject.SetActive(!value && FieldHolder.Children.Length > 0);
        FoldIconRT.LocalEuler = new Vector3(0, 0, value ? 0 : UnfoldedTurn);
    }

    public void ToggleFold()
    {
        Fold(!_folded);
        // Folding changes which children are active, so this group is laid out before the panel is
        // asked to rebuild.
        Ui.LayoutNow(Self);
        _ui.CallRebuild();
    }

    internal void Load(MobileDebuggerGUI panel, string className) => (_ui, _className) = (panel, className);

    internal T Adopt<T>(T editor, UiRect holder) where T : Agent
    {
        editor.Minion = this;
        agents.Add(editor);
        holder.SceneObject.Holding(editor.SceneObject);
        return editor;
    }

    internal void Resize(Settings settings)
    {
        Title.Text = $"<size={settings.HeaderSize}><b>{_className}</b></size>";
        // A Size of 0.5 makes cells of 200 by 100.
        FieldLayout.CellSize = Cell * settings.Size;
        agents.ForEach(editor => editor.Settings(settings));
    }
}
