namespace VantorTools.Core.DesignPatterns.Datastores;

/// <summary>The saved text of each element of a store.</summary>
public sealed class StoreSave : SaveData<StoreSave>
{
    public List<Data> datas = [];

    /// <summary>Empty for an element that was never saved.</summary>
    public string GetData(string guid) => EntryOf(guid)?.value ?? "";

    public void SetData(string guid, string data)
    {
        if (EntryOf(guid) is { } entry)
            entry.value = data;
        else
            datas.Add(new Data { guid = guid, value = data });
    }

    public override void ResetData() => datas.Clear();

    private Data? EntryOf(string guid) => datas.Find(entry => entry.guid == guid);

    public sealed class Data
    {
        public string guid = "";
        public string value = "";
    }
}
