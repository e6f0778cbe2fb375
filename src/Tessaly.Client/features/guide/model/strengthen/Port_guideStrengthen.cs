using System.Diagnostics.CodeAnalysis;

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

    /// <summary>0 where the table recommends nothing.</summary>
    public float GetRecommendGradePower(GuideStrengthenType type, int lv)
    {
        if (ListBaseGuideGrade.Find(row => row.lv == lv) is not { } grades)
            return 0;
        if (type == GuideStrengthenType.strengthen)
            return grades.strengthen;
        if (!JsonValue.TryParse(typeof(Base_guide_grade).GetProperty($"{type}")?.GetValue(grades) as string, out var advice))
            return 0;

        return type switch
        {
            GuideStrengthenType.heroStarUpgrade => advice.Int("data") * Companions.Count,
            GuideStrengthenType.ride => advice.Int("data") + (advice.Get("rideGroup")?.Rows.Sum(MountGroupBonus) ?? 0),
            _ => advice.Int("data"),
        };
    }

    public int GetGrade(string type, int lv) => GetGrade(Enum.Parse<GuideStrengthenType>(type), lv);

    public int GetGrade(GuideStrengthenType type, int lv) => GetGrade(type, GetPower(type), GetRecommendGradePower(type, lv));

    public int GetGrade(GuideStrengthenType type, float power, float recommonedPower)
    {
        var percent = Math.Round(100.0 * power / recommonedPower, MidpointRounding.AwayFromZero);
        return (type == GuideStrengthenType.strengthen ? OverallGrades : Grades).Count(start => percent >= start);
    }

    public void Destroy() => gradeRows = null;

    static int MountGroupBonus(JsonValue bonus) =>
        DataPort.ride.GetUserRides(false).Exists(mount => mount.BaseRide.groupId == bonus.Int("id")) ? bonus.Int("data") : 0;
}
