/*
 * Names effects and music in one list; the SoundType of a name's Sound entry decides which of
 * GameManagerScript's two tables its clip goes into, and so which Play methods can find it.
 */
namespace VuskRunner;

/// <summary>Every sound of the bank.</summary>
public enum SoundNames
{
    VuskRoar, VuskRoar2, menuMusic_1, runnerSceneMusic_1, RollingStone, VuskHit1, StoneHit, StoneImpact, VuskStep, VuskJump,
    VuskLand, Blood1, Blood2, Blood3, Blood4, BushHit, GeiserFlush, VuskSwampStep_1, BoneEat, Music2,
    VSMusic_1, CaveMusic_1, GeiserFire, PteroStart, VuskSwampStep_2, indestructibleLoop, toughSkin, VuskLavaStep_1,
    VuskLavaStep_2, PoisoneBush, BoneTunnel, StoneTableStrike, BtnClickSound, VSwin, Poof, EggCrack, Ptero_1, BtnClickDisable,
    DoubleJump, PoofSparle, VSLoss, VSSignEnter, VSEnter_1, VSEnter_2, ClawSound_1, VuskS1Roar_1, vsVuskDead, VuskRoar_3,
    VuskRoar_4, VSBigVusk_1, VSBigVusk_2, VSSliderTimingTouch, VSGameQuickTap, JawSnap, Fanfar,
}
