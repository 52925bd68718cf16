/*
 * Passes one event to a handler, which gives nothing back.
 */
namespace RVT;

public delegate void RVTEventCallback(IRVTEvent rvtEvent);
