namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>Told whether the random card's open button was pressed when its popup closes.</summary>
public delegate void ContentOpenDelegate(bool isOpened);
