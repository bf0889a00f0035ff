using Host;

namespace Pelta.Ads.Platforms;

/// <summary>The test table on the advert manager: ids for Android and for iOS.</summary>
public sealed class AdUnitsDummy : Component
{
    public AdUnitsDataFull m_androidAdmob;
    public AdUnitsDataShort m_androidFacebook;
    public AdUnitsDataFull m_androidCorvelAds;
    public AdUnitsDataShort m_androidAppLovin;
    public AdUnitsDataShort m_androidHuaweiAds;
    public AdUnitsDataFull m_iOSAdmob;
    public AdUnitsDataShort m_iOSFacebook;
    public AdUnitsDataFull m_iOSCorvelAds;
    public AdUnitsDataShort m_iOSAppLovin;

    /// <summary>A new table for the running system, filled with its test ids.</summary>
    public AdUnitsData SetData()
    {
        if (World.Device.PlatformName == "iOS")
        {
            var ios = new AdUnitsData();
            ios.SetDummyData(m_iOSAdmob, m_iOSFacebook, m_iOSCorvelAds, m_iOSAppLovin, null);
            return ios;
        }
        var android = new AdUnitsAndroid();
        android.SetDummyData(m_androidAdmob, m_androidFacebook, m_androidCorvelAds, m_androidAppLovin, m_androidHuaweiAds);
        return android;
    }
}
