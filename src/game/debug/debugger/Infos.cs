/*
 * Builds rows by copying Template under this object, and remembers them in _groups so that Clear
 * can remove them.
 */
namespace VantorTools.MobileDebugger;

/// <summary>The debugger's tab of facts, one row for each.</summary>
public sealed class Infos : Component
{
    internal InfoGroupUI Template = null!;

    /// <summary>Without one the rows keep the template's.</summary>
    internal Typeface? font;

    private readonly List<InfoGroupUI> _groups = [];

    public InfoGroupUI Create(string infoName, string infoContent)
    {
        var row = Template.Instantiate(Transform);
        Write(row.InfoNameText, infoName);
        Write(row.InfoValueText, infoContent);
        // The copy is switched on only once its texts are written, so Template itself may stay
        // inactive.
        row.SceneObject.SetActive(true);
        _groups.Add(row);
        return row;
    }

    public void Clear()
    {
        _groups.ForEach(row => row.SceneObject.Inactive().Destroy());
        _groups.Clear();
    }

    private void Write(Label label, string text) => (label.Typeface, label.Text) = (font ?? label.Typeface, text);
}
