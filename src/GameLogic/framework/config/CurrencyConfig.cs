/// <summary>Marks an object that presents the currency configuration; it has no behaviour.</summary>
public class CurrencyConfig : Component;
