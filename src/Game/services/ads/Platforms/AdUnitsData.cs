using Host;

namespace Pelta.Ads.Platforms;

/// <summary>The advert unit table in use: one set of ids per network.</summary>
public class AdUnitsData : Component
{
    public AdUnitsDataFull m_admobAds;
    public AdUnitsDataShort m_facebookAds;
    public AdUnitsDataFull m_corvelAds;
    public AdUnitsDataShort m_appLovinAds;

    public IAdUnitsData GetAdmob() => m_admobAds;
    public IAdUnitsData GetFacebook() => m_facebookAds;
    public IAdUnitsData GetCorvelGameId() => m_corvelAds;
    public IAdUnitsData GetAppLovin() => m_appLovinAds;
    /// <summary>The Huawei set; tables for other systems have none.</summary>
    public virtual IAdUnitsData GetHuAds() => null;

    /// <summary>Fills the table from the test sets; this table has no Huawei set, so that one is ignored.</summary>
    public virtual void SetDummyData(AdUnitsDataFull _admob, AdUnitsDataShort _facebook, AdUnitsDataFull _corvel,
        AdUnitsDataShort _appLovin, AdUnitsDataShort _huAds)
    {
        m_admobAds = _admob;
        m_facebookAds = _facebook;
        m_corvelAds = _corvel;
        m_appLovinAds = _appLovin;
    }
}
