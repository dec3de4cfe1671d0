/*
 * Gives single weapons or ally bonuses to the current world's save and then calls
 * ResetLevelAndReload, so that an unlock ends in a reload. The methods named after a weapon or an
 * ally only fix the type and pass it to UnlockWeapon or UnlockSkill, where the work is done.
 * UnlockWeapon also saves the world itself before the reload.
 */
namespace Parapet.Debugging;

// One thing at a time for the present world, to be wired to a scene's buttons.
public sealed partial class IlvaneMethods
{
    /// <summary>With the slots full it takes the last one.</summary>
    public void UnlockWeapon(WeaponType type)
    {
        // Leaves one slot free for the new weapon. With a maximum of 4, holding 4 gives 4 - 3 = 1
        // to remove, while holding 3 gives 0 and removes nothing. It has to run before the unlock,
        // or the new weapon would be counted too.
        if (World.worldUnlockedWeapons2.Count - (GlobalGameSettings.MaxEquippedWeapons - 1) is > 0 and var surplus)
            World.RemoveWeapons(surplus);
        World.UnlockWeapon(type);
        World.Save();
        ResetLevelAndReload();
    }

    public void UnlockSkill(SkillBonusType type)
    {
        World.AddBonus(type);
        ResetLevelAndReload();
    }

    public void ClearAllSkillBonus()
    {
        World.RemoveAllBonus();
        ResetLevelAndReload();
    }

    public void UnlockCanon() => UnlockWeapon(WeaponType.Cannon);

    public void UnlockGatling() => UnlockWeapon(WeaponType.Gatling);

    public void UnlockNuke() => UnlockWeapon(WeaponType.Nuke);

    public void UnlockLaser() => UnlockWeapon(WeaponType.Laser);

    public void UnlockFlamethrower() => UnlockWeapon(WeaponType.FlameThrower);

    public void UnlockAirstrike() => UnlockWeapon(WeaponType.AirBombing);

    public void UnlockZombinator() => UnlockWeapon(WeaponType.Zombinator);

    public void UnlockBalloonGun() => UnlockWeapon(WeaponType.BalloonGun);

    public void UnlockBlackHoleGun() => UnlockWeapon(WeaponType.BlackHoleGun);

    public void UnlockBarrierAlly() => UnlockSkill(SkillBonusType.BarrierAlly);

    public void UnlockTowerAlly() => UnlockSkill(SkillBonusType.CanonTowerAlly);

    public void UnlockArcherAlly() => UnlockSkill(SkillBonusType.ArcherAlly);

    public void UnlockKnightAlly() => UnlockSkill(SkillBonusType.KnightAlly);

    public void UnlockGiantAlly() => UnlockSkill(SkillBonusType.GiantAlly);

    /// <summary>Does nothing; a scene's button may still name it.</summary>
    public void ShowMaxDebug() { }

    /// <inheritdoc cref="ShowMaxDebug"/>
    public void KillAllEnemies() { }
}
