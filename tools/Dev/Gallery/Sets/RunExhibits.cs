/*
 * Films moments of a run that depend on the stage and the wave, along with single pictures of the
 * weather and the frame rate display. Field starts a BattleRig at the given stage and lets the
 * entry's callback drive it to the moment where filming begins; Weather is Field with one frame
 * and a fixed run.
 */
namespace Ozmo.Dev.Gallery;

/// <summary>The field in the moments that the cameras, the weather and the event objects make.</summary>
public sealed class RunExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Field("GameScene-boss-entrance", stage: 5, frames: 6, interval: 0.45f, battle =>
        {
            battle.SkipToWave(16);
            battle.RunFor(1);
        }),
        Field("GameScene-victory", stage: 4, frames: 4, interval: 0.9f, battle =>
        {
            battle.SkipToWave(11);
            // The hero must be fighting before the wave is killed, so that the strip starts from
            // combat.
            battle.RunUntil(() => battle.Hero.State == CharacterState.Attack);
            battle.KillAll();
        }),
        Field("EventObject-shop", stage: 6, frames: 3, interval: 0.25f, battle =>
        {
            battle.SkipToWave(5);
            battle.KillAll();
            // The pattern also fails while the shop is null, so the wait covers its creation as
            // well as the walk to it. With the shop at 10, it ends once the hero passes 6.
            battle.RunUntil(() => battle.Run.EventObject_LuckyCoinShop is { Active: true } shop && shop.X - battle.Hero.X < 4);
        }),
        Weather("sunny", stage: 21),
        Weather("rain", stage: 41),
        Weather("snow", stage: 61),
        Field("FPSChecker", stage: 1, frames: 1, interval: 0, battle =>
        {
            battle.Scene._fpsChecker.Active = true;
            battle.RunFor(5);
        }),
    ];

    static Exhibit Weather(string name, int stage) => Field($"EnvironmentEffect-{name}", stage, 1, 0, battle => battle.RunFor(5));

    static Exhibit Field(string name, int stage, int frames, float interval, Action<BattleRig> play) =>
        new(name, game => play(new BattleRig(game, stage)))
        {
            Settle = 0,
            Frames = frames,
            FrameInterval = interval,
            Crop = (0, 0.6f),
            AllowsOverlap = true,
        };
}
