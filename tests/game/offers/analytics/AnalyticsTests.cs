/*
 * Checks how AnalyticsController turns its LogEvent forms into events for the analytics, social
 * and attribution services. One SlowRecorder plays all three and holds back the completion of its
 * start-up, so a test decides when the social service becomes ready. The recorder has to be
 * registered before the controller is created.
 */
namespace Quorvane.Tests;

public sealed class AnalyticsTests : RulesTest
{
    private readonly SlowRecorder _recorder = new();
    private readonly AnalyticsController _analytics;

    public AnalyticsTests()
    {
        Host.Engine.Setup.Services.Add<IAnalytics>(_recorder).Add<IAppEvents>(_recorder).Add<IAttribution>(_recorder);
        _analytics = Node.Create("analytics").Add<AnalyticsController>();
    }

    [Fact]
    public void Each_form_reaches_both_services_also_before_the_social_one_is_ready()
    {
        Host.Step();
        _analytics.LogEvent("spin_free");
        _analytics.LogEvent("use_second_change", "stage", "7");
        _analytics.LogEvent("unlock_card", "id", 3);
        _analytics.LogEvent("win_game_hard", "2", [new("time", 61), new("score", 900)]);
        Assert.Empty(_recorder.Names(EventChannel.Social));
        // Completing the start-up releases the events that were held back, behind activate_app.
        _recorder.Waiting.ForEach(done => done());

        Assert.Equal(
            ["login() ", "spin_free() ", "use_second_change(stage=7) ", "unlock_card(id=3) ", "win_game_hard_2(time=61 score=900) "],
            Sent(EventChannel.Analytics));
        // The social service gets other shapes: a text value becomes part of the name and a
        // second, plain event follows, while the number 3 travels as the event's value.
        Assert.Equal(
            [
                "activate_app() ", "spin_free() 0", "use_second_change_7(stage=stage) 0", "use_second_change() 0", "unlock_card(id=id) 3",
                "win_game_hard_2(time=61 score=900) ",
            ],
            Sent(EventChannel.Social));
        Assert.Equal(["start"], _recorder.Names(EventChannel.Attribution));
    }

    [Fact]
    public void A_failing_service_never_reaches_the_caller()
    {
        _recorder.IsBroken = true;

        Assert.Null(Record.Exception(() => _analytics.LogEvent("win_game_hard", "2", [new("time", 61)])));
    }

    private IEnumerable<string> Sent(EventChannel channel) => _recorder.Events
        .Where(sent => sent.Channel == channel)
        .Select(sent => $"{sent.Name}({string.Join(' ', sent.Parameters.Select(pair => $"{pair.Name}={pair.Value}"))}) {sent.Value}");

    private sealed class SlowRecorder : MemoryEventRecorder
    {
        public List<Action> Waiting { get; } = [];

        public bool IsBroken { get; set; }

        public override void Initialize(Action done) => Waiting.Add(done);

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a broken recorder stores
        /// nothing.
        /// </summary>
        protected override void Record(RecordedEvent recorded) => base.Record(IsBroken ? throw new TimeoutException() : recorded);
    }
}
