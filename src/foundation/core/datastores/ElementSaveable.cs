using System.Text.Json;

namespace VantorTools.Core.DesignPatterns.Datastores;

/// <summary>An element with a place in its store's file.</summary>
public class ElementSaveable : Element
{
    protected StoreSave? storeSave { get; private set; }

    public void SetStoreSave(StoreSave record) => storeSave = record;

    /// <summary>Writes into the store's record, not yet to its file.</summary>
    public virtual void Save() { }
}

/// <summary>An element that converts itself to and from a plain record.</summary>
public abstract class ElementSaveable<T> : ElementSaveable where T : ElementSaveable<T>.ElementSave, new()
{
    public override void Initialize()
    {
        FromElementSave(Decode(storeSave?.GetData(Guid) ?? ""));
        base.Initialize();
    }

    public override void Save() => storeSave?.SetData(Guid, StoredJson.Write(ToElementSave()));

    /// <param name="save">None when nothing was saved.</param>
    protected abstract void FromElementSave(T? save);

    protected abstract T ToElementSave();

    private T? Decode(string saved)
    {
        try
        {
            return saved == "" ? null : StoredJson.Read<T>(saved);
        }
        catch (JsonException)
        {
            Log.Error($"[Save] Error, fail to load element {Guid}");
            return null;
        }
    }

    public abstract class ElementSave;
}
