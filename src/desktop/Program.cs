Console.Error.WriteLine("Quillfen Drive has no window yet.");
return 2;
