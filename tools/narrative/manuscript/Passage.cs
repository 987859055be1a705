using System.Security.Cryptography;
using System.Text;

namespace Hallowmark.Narrative;

/// <summary>One text. Its key is a label's key, or a chapter's slug, a slash and the text's name in that chapter.</summary>
public sealed record Passage(string Key, string Text, Place At)
{
    /// <summary>A translation quotes this, so that it can be told when the English has changed under it.</summary>
    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Text)), 0, 3);
}

/// <summary>A passage in another language, under the key of its English original.</summary>
public sealed record Translation(string Locale, Passage Passage, string SourceFingerprint);
