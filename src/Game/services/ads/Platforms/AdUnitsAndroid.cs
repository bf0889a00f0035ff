/*
 * Extends the shared unit table with a Huawei set, returned through GetHuAds.
 */
namespace Pelta.Ads.Platforms;

/// <summary>The Android table: the four networks plus Huawei's.</summary>
public sealed class AdUnitsAndroid : AdUnitsData
{
    public AdUnitsDataShort m_huaweiAds;

    public override IAdUnitsData GetHuAds() => m_huaweiAds;

    public override void SetDummyData(AdUnitsDataFull _admob, AdUnitsDataShort _facebook, AdUnitsDataFull _corvel,
        AdUnitsDataShort _appLovin, AdUnitsDataShort _huAds)
    {
        // The base method stores the other four sets but ignores _huAds, so it is kept separately
        // below.
        base.SetDummyData(_admob, _facebook, _corvel, _appLovin, _huAds);
        m_huaweiAds = _huAds;
    }
}
