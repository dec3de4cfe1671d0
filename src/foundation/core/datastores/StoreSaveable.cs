namespace VantorTools.Core.DesignPatterns.Datastores;

/// <summary>A store whose elements share one save file.</summary>
public class StoreSaveable<T> : Store<T> where T : ElementSaveable
{
    /// <summary>The file's name. Set it, or the next run will look for another file.</summary>
    public string saveName = Element.NewIdentifier();

    private StoreSave? storeSave;

    public override void Initialize()
    {
        var record = storeSave = StoreSave.Create(saveName);
        record.Load();
        elements.ForEach(element => element.SetStoreSave(record));
        base.Initialize();
    }

    public virtual void Save()
    {
        elements.ForEach(element => element.Save());
        storeSave?.Save();
    }
}
