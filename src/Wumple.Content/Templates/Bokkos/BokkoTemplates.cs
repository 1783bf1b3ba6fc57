namespace Wumple.Content.Templates;

public static class BokkoTemplates { }
