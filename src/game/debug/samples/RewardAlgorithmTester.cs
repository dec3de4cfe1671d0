using System.ComponentModel;

namespace Parapet.Debugging;

/// <summary>Logs what a set of priorities would offer the present player.</summary>
public sealed class RewardAlgorithmTester : SettingsAsset
{
    internal RewardPickConfig config = new();
    internal int count = 3;

    [DisplayName("Pick Global Reward")]
    public void PickGlobalReward() =>
        RewardAlgorithm.PickGlobalReward(count, GameSave.PlayerSave, config, ignoreExtraWeapon: true).LogAll();

    [DisplayName("Pick World Reward")]
    public void PickWorldReward() =>
        RewardAlgorithm.PickWorldReward(count, GameSave.PlayerSave, GameSave.WorldSave, config).LogAll();
}
