/*
 * Lists the tasks and runs the claims of tasks and of bar rewards, with DailyTaskService as the
 * source of all that is shown. Rows and bars report clicks through OnClaim; a successful claim
 * plays a sound and refreshes everything. A task's points are also queued in both bars, which
 * count them up only when the currency animation reports its first arrival. Setup must clear the
 * bars' queues before it refreshes them.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The day's tasks, and the daily and weekly bars that their points fly to.</summary>
public sealed partial class DailyTaskWindow : PopupView
{
    public required CustomButton closeBtn;
    public required ScrollView scrollRect;
    public required TaskEntry[] taskEntries;
    public required DayTaskHeaderView weeklyEntry;
    public required DayTaskHeaderView dailyEntry;

    [Inject] private readonly ISubscriber<OnCurrencyAnimationStateChanged> currencyAnimationChanged = null!;
    [Inject] private readonly ISubscriber<DailyTasksResetSignal> tasksReset = null!;
    [Inject] private readonly DailyTaskService dailyTaskService = null!;
    [Inject] private readonly AudioService audioService = null!;

    private readonly DisposableBag bag = new();
    /// <summary>
    /// Where a task's points fly, in the order of Bars. Filled at each opening and handed to the
    /// service with each claim.
    /// </summary>
    private readonly List<SceneObject> targets = [];
    private ViewData currentViewData;

    /// <summary>The daily one comes first, because the first flight is the one that reports its arrival.</summary>
    private DayTaskHeaderView[] Bars => [dailyEntry, weeklyEntry];

    /// <summary>
    /// The argument is ignored: the window fetches its own data from the service.
    /// </summary>
    public override Job Setup(IViewData? viewData)
    {
        targets.Clear();
        foreach (var bar in Bars)
        {
            targets.Add(bar.GetAnimationTarget());
            // A bar with points still queued would keep its old number in the refresh below
            // instead of taking the current one.
            bar.ClearPending();
        }

        return UpdateAllVisuals();
    }

    public override Job AfterSetup()
    {
        scrollRect.FocusTop();
        return Job.Completed;
    }

    public Job UpdateAllVisuals()
    {
        currentViewData = dailyTaskService.GetViewData();
        return Wait.All(
            taskEntries.ShowEach(currentViewData.Tasks, (row, task) => row.Setup(task)),
            dailyEntry.Setup(currentViewData.DailyView),
            weeklyEntry.Setup(currentViewData.WeeklyView));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        closeBtn.onClick += OnClose;
        // Assigned rather than added, so these handlers replace earlier ones, and only the close
        // button is unhooked on destruction.
        foreach (var row in taskEntries)
            row.OnClaim = ClaimTask;
        foreach (var bar in Bars)
            bar.OnClaim = ClaimRewards;
    }

    protected override void OnEnabled() => scrollRect.FocusTop();

    protected override void FirstUpdate()
    {
        // A reset while the popup exists redraws the tasks and both bars from fresh data.
        tasksReset.Subscribe(_ => UpdateAllVisuals().Forget()).AddTo(bag);
        currencyAnimationChanged.Subscribe(OnCurrencyAnimationChanged).AddTo(bag);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        bag.Dispose();
        closeBtn.onClick -= OnClose;
    }

    private void ClaimTask(DailyTaskType type)
    {
        if (!dailyTaskService.TryClaimTask(type, targets, out var points))
            return;

        audioService.PlayDailyMedalsStash();
        // Queued before the refresh, because a bar that awaits points holds its number. A bar at
        // 20 stays there when 10 are claimed, and counts up to 30 on arrival; refreshed first, it
        // could jump straight to the new total.
        foreach (var bar in Bars)
            bar.EnqueuePendingPoints(points);
        UpdateAllVisuals().Forget();
    }

    private void ClaimRewards(TaskDayType type)
    {
        if (!dailyTaskService.TryClaimAllRewards(type))
            return;

        audioService.PlayGemsStash();
        UpdateAllVisuals().Forget();
    }

    private void OnCurrencyAnimationChanged(OnCurrencyAnimationStateChanged signal)
    {
        // Only the first arrival of daily points with a transaction counts. That one signal moves
        // both bars, so an arrival of any other currency must not pass, or a bar could use up a
        // queued claim too early.
        if (signal is not
            { TransactionId: not 0, Currency: CurrencyType.DailyPoints, MovementState: CurrencyMovementState.FirstReached })
            return;

        audioService.PlayDailyMedalsSuck();
        foreach (var bar in Bars)
            bar.NotifyCurrencyFirstReached();
    }
}
