using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tessaly.Client.Guide;

/// <summary>Grades each of the player's ways to grow stronger against what is recommended for their level.</summary>
public sealed partial class Port_guideStrengthen : IPort
{
    const int FirstGradeText = 14005;

    /// <summary>The shares of the recommended value, in percent, at which the grades from 1 up begin.</summary>
    static readonly int[] Grades = [60, 80, 95];

    /// <summary>The overall power has one grade more.</summary>
    static readonly int[] OverallGrades = [.. Grades, 110];

    List<Base_guide_grade>? gradeRows;

    public List<Base_guide_grade> ListBaseGuideGrade => gradeRows ??= Db.All<Base_guide_grade>();

    /// <summary>The names of grades 0 to 3. Setting it has them read again, in the language of that time.</summary>
    [AllowNull]
    public string[] GRADE_TEXT
    {
        get => field ??= [.. Enumerable.Range(FirstGradeText, Grades.Length + 1).Select(key => Language.Get(key))];
        set => field = null;
    }

    public float GetPower(string type) => GetPower(Enum.Parse<GuideStrengthenType>(type));

    public float GetRecommendGradePower(string type, int? lv = null) =>
        GetRecommendGradePower(Enum.Parse<GuideStrengthenType>(type), lv ?? DataPort.user.data.lv);

    /// <summary>0 where the table recommends nothing; a column that cannot be read keeps what was reached before it.</summary>
    public float GetRecommendGradePower(GuideStrengthenType type, int lv)
    {
        float recommended = 0;
        try
        {
            var grades = ListBaseGuideGrade.First(row => row.lv == lv);
            if (type == GuideStrengthenType.strengthen)
                return grades.strengthen;

            var advice = JsonValue.Parse(typeof(Base_guide_grade).GetProperty($"{type}")?.GetValue(grades) as string ?? "");
            recommended = advice.Int("data");
            if (type == GuideStrengthenType.heroStarUpgrade)
                recommended *= Companions.Count;
            else if (type == GuideStrengthenType.ride)
                AddMountGroupBonuses(advice.Get("rideGroup"), ref recommended);
        }
        catch (Exception error) when (error is InvalidOperationException or JsonException or FormatException or OverflowException)
        {
            Log.Info("here");
        }

        return recommended;
    }

    /// <summary>The share of the recommended value that a power reaches, as the grades read it: to two decimals.</summary>
    public static float Ratio(float power, float recommended) => (float)(Percent(power, recommended) / 100);

    public int GetGrade(string type, int lv) => GetGrade(Enum.Parse<GuideStrengthenType>(type), lv);

    public int GetGrade(GuideStrengthenType type, int lv) => GetGrade(type, GetPower(type), GetRecommendGradePower(type, lv));

    public int GetGrade(GuideStrengthenType type, float power, float recommonedPower)
    {
        var percent = Percent(power, recommonedPower);
        return (type == GuideStrengthenType.strengthen ? OverallGrades : Grades).Count(start => percent >= start);
    }

    public void Destroy() => gradeRows = null;

    static double Percent(float power, float recommended) =>
        Math.Round(100.0 * power / recommended, MidpointRounding.AwayFromZero);

    /// <summary>Each group listed adds its bonus once, when the player has a mount of it that has hatched.</summary>
    static void AddMountGroupBonuses(JsonValue? groups, ref float recommended)
    {
        var owned = DataPort.ride.GetUserRides(false);
        foreach (var bonus in groups?.Rows ?? [])
        {
            if (owned.Exists(mount => mount.BaseRide.groupId == bonus.Int("id")))
                recommended += bonus.Int("data");
        }
    }
}
