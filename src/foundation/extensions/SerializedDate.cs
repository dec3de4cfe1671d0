using System.Globalization;

namespace Parapet.Foundation;

/// <summary>A date inside a save record, kept as text to the second.</summary>
public sealed class SerializedDate
{
    [Stored] private string sDate = "";

    public static SerializedDate Of(DateTime date)
    {
        var stored = new SerializedDate();
        stored.Set(date);
        return stored;
    }

    public void Set(DateTime date) => sDate = date.ToString("G", CultureInfo.CurrentCulture);

    public bool TryGet(out DateTime date) => DateTime.TryParse(sDate, CultureInfo.CurrentCulture, out date);

    /// <summary>A text that is no date is reported and replaced by the present.</summary>
    public DateTime Get()
    {
        if (TryGet(out var date))
            return date;

        Log.Error("cant parse " + sDate);
        var now = WallClock.Now;
        Set(now);
        return now;
    }
}
