namespace Ozmo.Game.Battle;

// TODO(#6): give each attack a look of its own.
static class BossEffects
{
    public static EffectCommon AxeBlow() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon BurningDust() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon ClawSplash() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon CrystalPunch() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon Eclipse() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon FeatherVolley() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon FireFangs() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon IceLance() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon InkLash() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon MillGust() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon Reaping() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon Roots() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon RoyalBlade() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
    public static EffectCommon VampireBite() => new(Fx.Impact(Color.White, 1.5f)) { Position = new(-1.6f, 0.7f) };
}
