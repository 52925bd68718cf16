namespace GLK.AssetBundle;

/// <summary>Receives the bundle loader's progress record at every progress event.</summary>
public delegate void LoadProgressHandler(LoadInfo info);
