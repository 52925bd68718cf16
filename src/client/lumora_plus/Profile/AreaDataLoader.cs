using System.Collections;

namespace LumoraPlus;

/// <summary>Fetches one level of the area list for the area dialog, as a routine the dialog runs on itself.</summary>
public delegate IEnumerator AreaDataLoader(string srl, ProfileAreaDialog dialog);
