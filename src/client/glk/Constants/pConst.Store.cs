namespace GLK;

public static partial class pConst
{
    public static class Store
    {
        /// <summary>How far the store scene has loaded; told to its panels through <see cref="StoreNotify"/>.</summary>
        public enum STORE_LOADING_STATUS
        {
            kNone = 0,
            kApiRecv = 1,
            kTabLoad = 2,
            kContentsLoad = 3,
            kSubMenuLoad = 4,
            kComplete = 5,
        }
    }
}
