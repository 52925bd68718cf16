namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The action run when the player confirms the VIP money.</summary>
public delegate void VipRewardDeleagate();
