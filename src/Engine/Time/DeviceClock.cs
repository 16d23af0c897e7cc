/*
 * Gives the current world its date and culture through one delegate, which either reads the system
 * clock or returns a fixed moment.
 */
using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>The device's local date and culture; tests and seeded runs set them.</summary>
public sealed class DeviceClock
{
    private readonly Func<DateTime> _now;

    /// <summary>
    /// The culture is taken once, here, while Now reads the clock afresh on each access.
    /// </summary>
    public DeviceClock() : this(() => DateTime.Now, CultureInfo.CurrentCulture) { }

    public DeviceClock(DateTime fixedNow, CultureInfo culture) : this(() => fixedNow, culture) { }

    private DeviceClock(Func<DateTime> now, CultureInfo culture)
    {
        _now = now;
        Culture = culture;
    }

    public DateTime Now => _now();
    public CultureInfo Culture { get; }

    public static DeviceClock Current => World.Current.DeviceClock;
}
