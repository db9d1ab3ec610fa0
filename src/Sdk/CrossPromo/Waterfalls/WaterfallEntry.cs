namespace Maltrove.CrossPromo;

/// <summary>One cross-promotion, as a source delivers it.</summary>
public sealed class WaterfallEntry
{
    /// <summary>The identifier of the promoted app.</summary>
    public string internalId = "";
    public string targetPlacement = "";

    /// <summary>The page that frames the content.</summary>
    public string hostAssetUrl = "";

    /// <summary>The content is the entry under "video".</summary>
    public Dictionary<string, string> contentAssetsUrl = [];
    public string impressionUrl = "";
    public string clickUrl = "";
    public string displayName = "";
    public string creationId = "";
    public string mediaType = "";
}
