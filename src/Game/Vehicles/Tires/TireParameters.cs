/// <summary>Magic-formula coefficients for each class of tyre: a lateral, b longitudinal, c aligning.</summary>
public static class TireParameters
{
    /// <summary>
    /// By index, as CalcLateralForce reads them: 0 is the shape, 1 and 2 the peak, 3 to 5 the
    /// stiffness, 6 and 7 the curvature, 11 the camber thrust, 12 and 13 the shift. The order is
    /// therefore fixed.
    /// </summary>
    public static readonly float[] aCompetitionFront =
        [1.5f, 0, 1600, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.15f, -8.5f, -0.29f, 17.8f, -2.4f];
    /// <summary>
    /// Differs from the front at indices 2 and 10. At a load of 4 the peak is 1800 * 4 = 7200,
    /// against 6400 in front.
    /// </summary>
    public static readonly float[] aCompetitionRear =
        [1.5f, 0, 1800, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.06f, -8.5f, -0.29f, 17.8f, -2.4f];
    /// <summary>
    /// By index, as CalcLongitudinalForce reads them: 0 is the shape, 1 and 2 the peak, 3 to 5 the
    /// stiffness, 6 to 8 the curvature.
    /// </summary>
    public static readonly float[] bCompetitionFront =
        [1.5f, -10, 1950, 23.3f, 390, 0.05f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    /// <summary>
    /// At a load of 4 the peak is (-12 * 4 + 1700) * 4 = 6608, against 7640 in front.
    /// </summary>
    public static readonly float[] bCompetitionRear =
        [1.5f, -12, 1700, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    /// <summary>
    /// By index, as CalcAligningForce reads them: 0 is the shape, 1 and 2 the peak, 3 to 6 the
    /// stiffness, 7 to 10 the curvature, 14 to 17 the shift. Tire also starts out with a copy of
    /// this set.
    /// </summary>
    public static readonly float[] cCompetitionFront =
    [
        2.2f, -3.9f, -3.9f, -1.26f, -8.2f, 0.025f, 0, 0.044f, -0.58f, 0.18f, 0.043f, 0.048f, -0.0035f, -0.18f, 0.14f,
        -1.029f, 0.27f, -1.1f,
    ];
    public static readonly float[] cCompetitionRear =
    [
        2.2f, -4.1f, -3.9f, -1.36f, -8.1f, 0.025f, 0, 0.044f, -0.58f, 0.18f, 0.043f, 0.048f, -0.0035f, -0.18f, 0.14f,
        -1.029f, 0.27f, -1.1f,
    ];

    /// <summary>
    /// The competition set but for index 1, whose negative value makes grip per load fall as load
    /// grows: at 4 the peak is (-20 * 4 + 1600) * 4 = 6080 instead of 6400.
    /// </summary>
    public static readonly float[] aSuperSportFront =
        [1.5f, -20, 1600, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.15f, -8.5f, -0.29f, 17.8f, -2.4f];
    public static readonly float[] aSuperSportRear =
        [1.5f, -27, 1800, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.06f, -8.5f, -0.29f, 17.8f, -2.4f];
    public static readonly float[] bSuperSportFront =
        [1.5f, -40, 1950, 23.3f, 390, 0.05f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    public static readonly float[] bSuperSportRear =
        [1.5f, -55, 1700, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    /// <summary>
    /// Empty means that the class has no aligning coefficients; CalcAligningForce cannot work from
    /// such an array.
    /// </summary>
    public static readonly float[] cSuperSportFront = [];
    public static readonly float[] cSuperSportRear = [];

    /// <summary>
    /// The zeros at 5 and 11 to 13 remove the effect of camber and the shift, so zero slip gives
    /// zero lateral force.
    /// </summary>
    public static readonly float[] aSportFront =
        [1.4f, 0, 1800, 2600, 8.726f, 0, -0.359f, 1, 0, -0.00611f, -0.0322f, 0, 0, 0, 0];
    /// <summary>
    /// A copy, so the rear can be changed without the front. Static fields are initialised in the
    /// order they are written, so the front must stay above it.
    /// </summary>
    public static readonly float[] aSportRear = [.. aSportFront];
    /// <summary>
    /// With 0 at indices 1, 3 and 5, both peak and stiffness grow in proportion to load: 1690 and
    /// 229 per kN.
    /// </summary>
    public static readonly float[] bSportFront = [1.65f, 0, 1690, 0, 229, 0, 0, 0, -1, 0, 0, 0, 0];
    public static readonly float[] bSportRear = [.. bSportFront];
    public static readonly float[] cSportFront = [];
    public static readonly float[] cSportRear = [];

    /// <summary>
    /// Stiffness tops out lower and sooner than in the other classes, at about 1900 near a load of
    /// 7.2.
    /// </summary>
    public static readonly float[] aTouringFront =
        [1.55f, -27, 1750, 1900, 7.2f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.15f, -8.5f, -0.29f, 17.8f, -2.4f];
    public static readonly float[] aTouringRear = [.. aTouringFront];
    public static readonly float[] bTouringFront =
        [1.65f, -55, 1800, 23.3f, 410, 0.075f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    public static readonly float[] bTouringRear = [.. bTouringFront];
    public static readonly float[] cTouringFront = [];
    public static readonly float[] cTouringRear = [];

    public static readonly float[] aOffRoadFront =
        [1.4f, 0, 1800, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.06f, -8.5f, -0.29f, 17.8f, -2.4f];
    public static readonly float[] aOffRoadRear = [.. aOffRoadFront];
    public static readonly float[] bOffRoadFront = [1.5f, 0, 1700, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    public static readonly float[] bOffRoadRear = [.. bOffRoadFront];
    public static readonly float[] cOffRoadFront = [];
    public static readonly float[] cOffRoadRear = [];

    /// <summary>
    /// The off-road set with a higher peak: 2000 per kN instead of 1800.
    /// </summary>
    public static readonly float[] aTruckFront =
        [1.4f, 0, 2000, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.06f, -8.5f, -0.29f, 17.8f, -2.4f];
    public static readonly float[] aTruckRear = [.. aTruckFront];
    public static readonly float[] bTruckFront = [1.5f, 0, 2300, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    public static readonly float[] bTruckRear = [.. bTruckFront];
    public static readonly float[] cTruckFront = [];
    public static readonly float[] cTruckRear = [];

    /// <summary>
    /// The set each Tire copies into its own a at the start; at a load of 4 its peak is (-40 * 4 +
    /// 1600) * 4 = 5760.
    /// </summary>
    internal static readonly float[] aDefault =
        [1.5f, -40, 1600, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.06f, -8.5f, -0.29f, 17.8f, -2.4f];
    internal static readonly float[] bDefault = [1.5f, -80, 1950, 23.3f, 390, 0.05f, 0, 0.055f, -0.024f, 0.014f, 0.26f];

    /// <summary>
    /// Hands out the shared arrays themselves, and readonly does not protect their elements, so a
    /// caller that means to change a value must copy first. An unlisted value gives three empty
    /// arrays, from which no force can be worked out.
    /// </summary>
    internal static (float[] A, float[] B, float[] C) Of(Tires tires) => tires switch
    {
        Tires.competition_front => (aCompetitionFront, bCompetitionFront, cCompetitionFront),
        Tires.competition_rear => (aCompetitionRear, bCompetitionRear, cCompetitionRear),
        Tires.supersport_front => (aSuperSportFront, bSuperSportFront, cSuperSportFront),
        Tires.supersport_rear => (aSuperSportRear, bSuperSportRear, cSuperSportRear),
        Tires.sport_front => (aSportFront, bSportFront, cSportFront),
        Tires.sport_rear => (aSportRear, bSportRear, cSportRear),
        Tires.touring_front => (aTouringFront, bTouringFront, cTouringFront),
        Tires.touring_rear => (aTouringRear, bTouringRear, cTouringRear),
        Tires.offroad_front => (aOffRoadFront, bOffRoadFront, cOffRoadFront),
        Tires.offroad_rear => (aOffRoadRear, bOffRoadRear, cOffRoadRear),
        Tires.truck_front => (aTruckFront, bTruckFront, cTruckFront),
        Tires.truck_rear => (aTruckRear, bTruckRear, cTruckRear),
        _ => ([], [], []),
    };
}
