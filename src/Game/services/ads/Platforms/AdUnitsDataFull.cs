namespace Pelta.Ads.Platforms;

/// <summary>A network's application id with its nine unit ids.</summary>
public sealed class AdUnitsDataFull : AdUnitsDataShort
{
    public string m_AppId = "";

    public override string GetAppId() => m_AppId;
}
