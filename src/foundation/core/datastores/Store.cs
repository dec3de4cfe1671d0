/*
 * Keeps elements in a list, initialises them in list order and finds them by a linear search.
 */
namespace VantorTools.Core.DesignPatterns.Datastores;

public abstract class Store : SettingsAsset
{
    public abstract void Initialize();
}

/// <summary>A designer's list of elements.</summary>
public class Store<T> : Store where T : Element
{
    public List<T> elements = [];

    public override void Initialize() => elements.ForEach(element => element.Initialize());

    /// <summary>
    /// The first match wins; null if there is none.
    /// </summary>
    public T? GetElementByGuid(string guid) => elements.Find(element => element.Guid == guid);

    public T? GetElementByName(string name) => elements.Find(element => element.Name == name);
}
