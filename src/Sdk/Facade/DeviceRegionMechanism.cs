/*
 * Translates the three-letter country code that the device reports through a table built once from
 * a packed string. A code that the table lacks gives "US".
 */
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>Gives the device's country as a two-letter code.</summary>
public sealed class DeviceRegionMechanism : Component
{
    private const string Fallback = "US";

    /// <summary>
    /// Each entry is three letters, a colon and the result, with one space between entries, so
    /// every line but the last must end in a space. A repeated three-letter code would make the
    /// dictionary's construction throw.
    /// </summary>
    private const string Codes =
        "AFG:AF ALB:AL ARE:AE ARG:AR ARM:AM AUS:AU AUT:AT AZE:AZ BEL:BE BGD:BD BGR:BG BHR:BH BIH:BA BLR:BY BLZ:BZ " +
        "BOL:BO BRA:BR BRN:BN CAN:CA CHE:CH CHL:CL CHN:CN COL:CO CRI:CR CZE:CZ DEU:DE DNK:DK DOM:DO DZA:DZ ECU:EC " +
        "EGY:EG ESP:ES EST:EE ETH:ET FIN:FI FRA:FR FRO:FO GBR:GB GEO:GE GRC:GR GRL:GL GTM:GT HKG:HK HND:HN HRV:HR " +
        "HUN:HU IDN:ID IND:IN IRL:IE IRN:IR IRQ:IQ ISL:IS ISR:IL ITA:IT JAM:JM JOR:JO JPN:JP KAZ:KZ KEN:KE KGZ:KG " +
        "KHM:KH KOR:KR KWT:KW LAO:LA LBN:LB LBY:LY LIE:LI LKA:LK LTU:LT LUX:LU LVA:LV MAC:MO MAR:MA MCO:MC MDV:MV " +
        "MEX:MX MKD:MK MLT:MT MNE:ME MNG:MN MYS:MY NGA:NG NIC:NI NLD:NL NOR:NO NPL:NP NZL:NZ OMN:OM PAK:PK PAN:PA " +
        "PER:PE PHL:PH POL:PL PRI:PR PRT:PT PRY:PY QAT:QA ROU:RO RUS:RU RWA:RW SAU:SA SCG:CS SEN:SN SGP:SG SLV:SV " +
        "SRB:RS SVK:SK SVN:SI SWE:SE SYR:SY TAJ:TJ THA:TH TKM:TM TTO:TT TUN:TN TUR:TR TWN:TW UKR:UA URY:UY USA:US " +
        "UZB:UZ VEN:VE VNM:VN YEM:YE ZAF:ZA ZWE:ZW";

    /// <summary>
    /// For "DEU:DE", the first three characters give the key "DEU" and those from index 4 the value
    /// "DE". Keys match in any case.
    /// </summary>
    private static readonly Dictionary<string, string> TwoLetterCodes =
        Codes.Split(' ').ToDictionary(pair => pair[..3], pair => pair[4..], StringComparer.OrdinalIgnoreCase);

    public string GetDeviceLocalization() =>
        TwoLetterCodes.GetValueOrDefault(PhoneServices.Current.Device.CountryCode, Fallback);
}
