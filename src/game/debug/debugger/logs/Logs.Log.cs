using System.Net;

namespace Parapet.Debugging;

public sealed partial class Logs
{
    /// <summary>One captured message.</summary>
    public sealed class Log(DateTime date, string message, string trace, LogType type)
    {
        public DateTime Date => date;

        public string Message => message;

        public string Trace => trace;

        public LogType Type => type;

        public bool Drawn => Line is not null;

        internal Label? Line { get; set; }

        /// <summary>The tag of its icon.</summary>
        public string GetTypeString() => type switch
        {
            LogType.Error or LogType.Exception => "<sprite name=error>",
            LogType.Warning => "<sprite name=warning>",
            LogType.Log => "<sprite name=log>",
            LogType.Assert => "",
        };

        public string GetDateString() => $"[{date.Hour}:{date.Minute}:{date.Second}]";

        /// <summary>Its line in the report, as HTML.</summary>
        public string Build() => $"{GetTypeString()} {GetDateString()} {WebUtility.HtmlEncode(message)}"
            + LogReport.LineBreak + WebUtility.HtmlEncode(trace);
    }
}
