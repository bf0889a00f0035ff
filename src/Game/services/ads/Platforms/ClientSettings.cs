namespace Pelta.Ads.Platforms;

/// <summary>
/// What the client hands the plug-in when it creates it. Holds the account id and token: never log or show it
/// (it has no text form of its own for that reason).
/// </summary>
public sealed class ClientSettings
{
    public bool IsClienIDUsing { get; init; }
    public bool IsShowRequestPermissionPolicy { get; init; }
    public string YourPolicyLink { get; init; }
    public int SystemLanguage { get; init; }
    public string ZeruzAdiAccountId { get; init; }
    public string ZeruzAdiToken { get; init; }
    public string PackageName { get; init; }
    public int ContentRating { get; init; }
    public bool IsTesting { get; init; }
    public int EStoreType { get; init; }

    public override string ToString() => nameof(ClientSettings);
}
