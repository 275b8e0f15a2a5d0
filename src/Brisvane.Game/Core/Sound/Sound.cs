namespace Brisvane.Game.Core;

/// <summary>Plays an effect at the usual volume. A scene without a <see cref="SoundManager"/> stays silent.</summary>
public static class Sound
{
    public static void EFS_Play(EFS_UI id) => SoundManager.InstanceOrNull?.EFS_Play(id);

    public static void EFS_Play(EFS_Play id) => SoundManager.InstanceOrNull?.EFS_Play(id);

    public static void EFS_Play(EFS_Block id) => SoundManager.InstanceOrNull?.EFS_Play(id);

    public static void EFS_Play(EFS_Panel id) => SoundManager.InstanceOrNull?.EFS_Play(id);

    public static void EFS_Play(EFS_Contents id) => SoundManager.InstanceOrNull?.EFS_Play(id);
}
