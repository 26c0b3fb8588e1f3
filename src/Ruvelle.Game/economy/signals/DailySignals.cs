namespace Ruvelle.Game.Economy;

/// <summary>A new UTC day has reset the counters that last a day.</summary>
public readonly record struct DayResetSignal;

/// <summary>Today's login reward was claimed.</summary>
public readonly record struct DailyLoginClaimedSignal;

/// <summary>Today's free energy was claimed.</summary>
public readonly record struct DailyEnergyClaimedSignal;

/// <summary>A task, or a tier of task points, was claimed.</summary>
public readonly record struct DailyTaskClaimedSignal;

/// <summary>The daily or the weekly tasks have started over.</summary>
public readonly record struct DailyTasksResetSignal;
