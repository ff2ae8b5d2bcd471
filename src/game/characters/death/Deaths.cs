namespace Skulker.Game.Characters.Death;

/// <summary>What the death of a character and the fall of the mission target have in common.</summary>
internal static class Deaths
{
    private const float FlashDuration = 0.1f;

    public static void RemoveFromView(Entity dead)
    {
        dead.Transform.KillTweens();
        dead.Get<CharacterDieComponent>().isDead = true;
        dead.SceneObject.SetActive(false);

        var health = dead.Get<CharacterHealthComponent>();
        health.healthBarController?.ReleaseBar(health.healthBarIndex);
        var attack = dead.Get<CharacterAttackComponent>();
        attack.progressBarController?.ReleaseBar(attack.progressBarIndex);
    }

    /// <summary>The thud, the shake and the flash.</summary>
    public static void PlayImpact()
    {
        Engine.Instance.soundManager.PlayAudioClip("kill");
        HxCameraShake.Current?.Shake("CameraShakeKill");
        var flash = Menu.Screen<DamageController>();
        flash.Show(FlashDuration).OnShowComplete(() => flash.Hide(FlashDuration));
    }
}
