namespace HM;

/// <summary>Conducts the confrontation scene, from the march to the results.</summary>
public sealed partial class ConfrontationManager : ConfrontationDataAndActions;
