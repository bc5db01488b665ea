using Modules.Labels;

namespace Modules.GlobalData;

/// <summary>Gives all time labels their unit words, in the language that is selected when it wakes.</summary>
public sealed class VMGlobalData : ModelBehaviour
{
    public required LocalizedString _dayString, _dayLetter, _hourLetter, _minuteLetter, _secondLetter, _minuteWordShort;

    public LocalizedString DayString => _dayString;

    public LocalizedString DayLetter => _dayLetter;

    public LocalizedString HourLetter => _hourLetter;

    public LocalizedString MinuteLetter => _minuteLetter;

    public LocalizedString SecondLetter => _secondLetter;

    public LocalizedString MinuteWordShort => _minuteWordShort;

    /// <summary>When it woke, on the player's wall clock.</summary>
    public DateTime StartTime { get; set; }

    protected override void OnWake()
    {
        StartTime = Time.LocalNow;
        TimeUtility.DayLetter = _dayLetter.Text;
        TimeUtility.HourLetter = _hourLetter.Text;
        TimeUtility.MinuteLetter = _minuteLetter.Text;
        TimeUtility.SecondLetter = _secondLetter.Text;
        TimeUtility.MinuteWordShort = _minuteWordShort.Text;
        OrvLocator.Single<VMGlobalData>().Attach(this);
    }

    protected override void OnDestroy() => OrvLocator.Single<VMGlobalData>().Detach(this);
}
