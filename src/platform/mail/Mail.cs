namespace Parapet.Platform;

/// <summary>One message in HTML to one receiver.</summary>
public sealed record Mail(string Sender, string Receiver, string Subject, string HtmlBody)
{
    /// <summary>The path of a file to send along.</summary>
    public string? Attachment { get; init; }
}
